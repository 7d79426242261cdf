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

    private ExpeditionUnitData unitData = null!;

    private ExpeditionBattleUnit? BattleUnit => battleGroup.expeditionBattle?.battleUnits.GetUnitWithData(unitData);

    public void Init(ExpeditionUnitData member)
    {
        unitData = member;
        portraitPanel.Init(null, member.GetDescription);
        weaponPanel.Init(member.weaponSpec.icon, () => ItemText.Describe(member.weaponSpec));
        armorPanel.Init(member.armorSpec.icon, () => ItemText.Describe(member.armorSpec));
        Refresh();
    }

    public void OnPress() => BattleUnit?.Press();

    public void OnFillerEnter(PointerState pointerState) => BattleUnit?.mouseInsideWorkerPanel = true;

    public void OnFillerExit(PointerState pointerState) => BattleUnit?.mouseInsideWorkerPanel = false;

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        ExpeditionBattleUnitSpec look = unitData.weaponSpec.battleUnitSpec;
        portraitPanel.iconImage.Sprite = unitData.IsAlive ? look.downRightSprite : look.deadSprite;
        healthImage.FillAmount = unitData.HealthFraction;

        ExpeditionBattleUnit? unit = BattleUnit;
        bool selectable = unit != null && unit.IsSelectable;
        inputListener.SetInteractable(selectable);
        selectableImage.SetActive(selectable);
        overImage.SetActive(unit != null && (unit.IsOver || unit.currentTile.IsOver));
    }
}
