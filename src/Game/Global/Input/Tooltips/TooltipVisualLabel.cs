namespace Lanterndeep.Game.Global.Input.Tooltips;

/// <summary>A tooltip of one text.</summary>
public sealed class TooltipVisualLabel : TooltipVisual
{
    public Label labelText = null!;

    /// <summary>The layout of the background follows the text.</summary>
    public void FillTooltip(string text) => labelText.Text = text;
}
