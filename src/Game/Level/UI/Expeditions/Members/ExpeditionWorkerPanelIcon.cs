namespace Lanterndeep.Game.Level.UI.Expeditions.Members;

/// <summary>The portrait, the weapon or the armour on a member's panel, with its figures as a tooltip.</summary>
public sealed class ExpeditionWorkerPanelIcon : Component, ITooltipFiller
{
    public UiImage iconImage = null!;

    private Func<string> describe = null!;

    public void Init(Sprite? icon, Func<string> description) => (iconImage.Sprite, describe) = (icon, description);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(describe());
}
