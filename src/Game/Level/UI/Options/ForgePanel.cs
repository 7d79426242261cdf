/*
 * Offers the recipes that fit the forge's kind and hands a changed recipe to the forge. Demolition
 * takes two steps: DemolishForge only brings up a dialog, and ConfirmDemolishForge does the work.
 */
namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>Chooses a forge's recipe, or demolishes the forge.</summary>
public sealed class ForgePanel : StructurePanel<Forge, ForgeSpec>
{
    public Label headerText = null!;
    public ResourceBoardPanel boardPanel = null!;
    public Node demolishDialog = null!;

    /// <summary>
    /// The empty recipe skips the other tests, so it is offered on every kind of forge.
    /// </summary>
    public override bool CanOptionBeOnPanel(ForgeSpec spec) =>
        spec == Hub.forgeSpecs.empty
            || (spec.structureSpec == Target.structureSpec && spec.IsInRegion && spec.CanProduce);

    public void DemolishForge() => demolishDialog.TransitionIn(false, true);

    public void CancelDemolishForge() => demolishDialog.TransitionOut(true);

    public void ConfirmDemolishForge()
    {
        // The forge may have gone while the dialog was up.
        if (HasTarget)
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.structure_demolish);
            Target.Demolish();
            Dismiss();
        }
    }

    protected override void OnOpening()
    {
        // Hides a dialog that was still up when the panel last closed.
        demolishDialog.SetActive(false);
        headerText.Text = Target.GetPanelTitle();
    }

    protected override void Refresh()
    {
        base.Refresh();
        boardPanel.SetRecipe(selectedSpec?.MainProduct, Target.cave);
    }

    /// <summary>
    /// ConfirmOption asks this before it looks at the lock, so a recipe at its maximum is never
    /// applied.
    /// </summary>
    protected override bool Refuses(ForgeSpec spec) => Target.IsMaxReached(spec);

    protected override Translation GetCaption(ForgeSpec? spec) =>
        spec is { IsUnlocked: true } && Refuses(spec) ? Hub.configText.panels_maxReachedTran : base.GetCaption(spec);

    protected override void Change(ForgeSpec spec)
    {
        Target.ChangeForge(spec);
        // Adds each product, whereas the board shows only the main one.
        spec.resourceSpecs.ForEach(Hub.resourceLogic.AddToHudResources);
        Hub.UpdateQueue.HUD = Hub.UpdateQueue.caves = true;
    }
}
