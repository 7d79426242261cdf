namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>One choice of a panel: an icon, a frame while it is selected and a lock until it is researched.</summary>
public sealed class OptionButton : Component, ITooltipFiller
{
    public OptionSpec spec = null!;
    public InputListener inputListener = null!;
    public UiImage selectedImage = null!;
    public Node lockImage = null!;
    public Func<string> tooltip = null!;

    /// <param name="frame">The colour of the selection frame; null when the option is not the selected one.</param>
    public void Show(bool onPanel, Color? frame)
    {
        Node.SetActive(onPanel);
        lockImage.SetActive(!spec.IsUnlocked);
        selectedImage.Node.SetActive(frame is not null);
        selectedImage.Color = frame ?? Color.White;
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(tooltip());
}
