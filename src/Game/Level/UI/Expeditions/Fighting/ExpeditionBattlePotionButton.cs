/*
 * Shows one of the party's potions and passes a press on to the potion group. The group owns the
 * selection; this button compares its own potion with it to decide its highlight, tooltip and
 * gamepad navigation.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>One potion slot during a fight.</summary>
public sealed class ExpeditionBattlePotionButton : Component, ITooltipFiller
{
    public ExpeditionPotion expeditionPotion = new();
    public ExpeditionBattlePotionGroup potionGroup = null!;
    public Node selectedImage = null!;
    public UiImage iconImage = null!;
    public Node lockImage = null!;
    public InputListener inputListener = null!;

    public void Press()
    {
        // Also false when there is no fight, in which case the press gives just the refusal sound.
        if (potionGroup.battleGroupPanel.CanPotionBeUsed(expeditionPotion))
        {
            potionGroup.SelectOption(expeditionPotion);
        }
        else
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        }
    }

    public bool ShouldShowTooltip() => expeditionPotion.Held != null && potionGroup.selectedPotion == null;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        tooltipVisual.FillText(TooltipText.Describe(expeditionPotion.Held));

    protected override void OnFrame()
    {
        lockImage.SetActive(expeditionPotion.locked);
        // Read again per frame, so a slot whose potion is gone loses its icon without being told.
        iconImage.Node.SetActive(expeditionPotion.Held != null);
        iconImage.Sprite = expeditionPotion.Held?.icon;
        selectedImage.SetActive(potionGroup.selectedPotion == expeditionPotion);
        // Navigation is off while a potion is aimed; CancelPotion later puts the focus back on the
        // button.
        inputListener.hasGamepadNavigation = potionGroup.selectedPotion == null;
    }
}
