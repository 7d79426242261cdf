/*
 * Keeps the context, number and profile given to Init and hands them back to the panel on a press,
 * while the panel calls UpdateButton to show, hide and mark the button.
 */
namespace Lanterndeep.Game.Level.UI.PostProcessing;

/// <summary>Applies one look, or none, to one kind of view.</summary>
public sealed class PostProcessingButton : Component, ITooltipFiller
{
    public Node border = null!;
    public Label label = null!;

    private PostProcessingPanel postPanel = null!;
    private ViewContext context;
    private int n;
    private PostProcessProfile? profile;

    public void Init(PostProcessingPanel postPanel, ViewContext context, int n, PostProcessProfile? profile)
    {
        (this.postPanel, this.context, this.n, this.profile) = (postPanel, context, n, profile);
        label.Text = FormattableString.Invariant($"{n}");
    }

    public void UpdateButton(ViewContext current, int selected)
    {
        Node.SetActive(current == context);
        // Compares numbers only, so a button of another context can match too, but the line above
        // has hidden it.
        border.SetActive(selected == n);
    }

    public void Press() => postPanel.SelectProfile(context, n, profile);

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(profile?.id ?? "Empty");
}
