/*
 * Mirrors one party member on the side panel and, during a battle, lets presses and hovering there
 * act on that member's battle unit. Init ties the panel to its data, and OnFrame then refreshes
 * health and highlights from it. The unit is looked up afresh through the battle panel, so outside
 * a battle the input does nothing.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Members;

/// <summary>One member's gear and health. In a battle it is a second handle on the member's unit.</summary>
public sealed class ExpeditionWorkerPanel : Component, IInputEventFiller
{
    public ExpeditionBattleGroupPanel battleGroup = null!;
    public ExpeditionWorkerPanelIcon portraitPanel = null!;
    public ExpeditionWorkerPanelIcon weaponPanel = null!;
    public ExpeditionWorkerPanelIcon armorPanel = null!;
    public UiImage healthImage = null!;
    public Node selectableImage = null!;
    public Node overImage = null!;
    public InputListener inputListener = null!;

    /// <summary>
    /// Must be set by Init before the first OnFrame, since UpdateHealth reads it unconditionally.
    /// </summary>
    private ExpeditionUnitData unitData = null!;

    public void Init(ExpeditionUnitData member)
    {
        unitData = member;
        // No sprite is given, because UpdateHealth picks the portrait below from the weapon and
        // whether the member lives.
        portraitPanel.Init(null, member.GetDescription);
        weaponPanel.Init(member.weaponSpec.icon, () => TooltipText.Describe(member.weaponSpec));
        armorPanel.Init(member.armorSpec.icon, () => TooltipText.Describe(member.armorSpec));
        UpdateHealth();
        UpdateSelectable();
    }

    public void OnPress() => GetBattleUnit()?.Press();

    /// <summary>
    /// Without a battle or a matching unit the assignment is skipped.
    /// </summary>
    public void OnFillerEnter(PointerState pointerState) => GetBattleUnit()?.mouseInsideWorkerPanel = true;

    public void OnFillerExit(PointerState pointerState) => GetBattleUnit()?.mouseInsideWorkerPanel = false;

    protected override void OnFrame()
    {
        UpdateHealth();
        UpdateSelectable();
    }

    private ExpeditionBattleUnit? GetBattleUnit() =>
        battleGroup.expeditionBattle?.battleUnits.GetUnitWithData(unitData);

    private void UpdateHealth()
    {
        ExpeditionBattleUnitSpec look = unitData.weaponSpec.battleUnitSpec;
        portraitPanel.iconImage.Sprite = unitData.IsAlive ? look.downRightSprite : look.deadSprite;
        healthImage.FillAmount = unitData.HealthFraction;
    }

    private void UpdateSelectable()
    {
        ExpeditionBattleUnit? unit = GetBattleUnit();
        bool selectable = unit != null && unit.IsSelectable;
        inputListener.SetInteractable(selectable);
        selectableImage.SetActive(selectable);
        // Lights up when either the unit or the tile it stands on is hovered.
        overImage.SetActive(unit != null && (unit.IsOver || unit.currentTile.IsOver));
    }
}
