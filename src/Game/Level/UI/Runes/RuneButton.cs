/*
 * Draws one rune's count and selection as RunePanel hands them in, and hides itself when the count
 * is zero.
 */
namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>One rune of the chooser, shown while there is one to be had.</summary>
public sealed class RuneButton : Component, ITooltipFiller
{
    public RuneSpec runeSpec = null!;
    public Node selectedImage = null!;
    public Label availableCount = null!;
    public InputListener inputListener = null!;

    public void Show(int count, bool selected)
    {
        Node.SetActive(count > 0);
        selectedImage.SetActive(selected);
        // A rune without a resource gets no number, yet its count still decides whether the button
        // shows.
        availableCount.Text = runeSpec.resourceSpec is null ? "" : $"{count}";
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(runeSpec.GetLabel());
}
