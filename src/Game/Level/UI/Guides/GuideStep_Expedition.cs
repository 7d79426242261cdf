/*
 * Works from the outermost screen inwards to find the next press. With the expedition screen
 * closed it points at the site, or at the map button if a cave is selected; with it open, at the
 * start button while that is usable, and otherwise into the battle. The two anchors are made on
 * demand, moved on each request and destroyed on disable.
 */
namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>
/// Leads to the first site and its start button, and in a battle through placing the party and fighting.
/// </summary>
public sealed class GuideStep_Expedition : GuideStep_Base
{
    /// <summary>
    /// A battle's tiles are only seen through a texture, so alerts follow these stand-ins in the interface.
    /// </summary>
    private Node? benchAnchor;

    private Node? startAnchor;

    protected override GuidePointer? NextPointer()
    {
        ExpeditionPanel screen = Canvas.expeditionPanel;
        if (!screen.Node.IsActive)
        {
            return Hub.cavesLogic.selectedCave == null
                ? GuidePointer.InWorld(ObjectiveTargets.FindSite(), spec.text)
                : GuidePointer.OnHud(Canvas.mapButton, texts.map);
        }

        InputListener start = screen.startGroup.startButtonListener;
        return start.Node.IsActive && start.IsInteractable()
            ? GuidePointer.InPanel(start, texts.startExpedition)
            : PointInBattle(screen.battleGroup);
    }

    /// <summary>
    /// The anchors are children of the battle view, not of this step, so they must be removed here.
    /// </summary>
    protected override void OnDisable()
    {
        benchAnchor?.Destroy();
        startAnchor?.Destroy();
        benchAnchor = startAnchor = null;
    }

    private static Node Anchor(ref Node? anchor, RenderTextureImage view, ExpeditionBattleTile tile)
    {
        // The node is reused because the base class keys its alerts by target: a new node per
        // frame would spawn a new alert each time. Only its position is renewed.
        anchor ??= view.AddChild(new Node("Guide anchor").With(new UiRect { Floating = true }));
        anchor.Position = view.GetUIPosition(tile.Node.Position);
        return anchor;
    }

    private GuidePointer? PointInBattle(ExpeditionBattleGroupPanel panel)
    {
        if (!panel.Node.IsActive || panel.battleStarted || panel.expeditionBattle == null)
        {
            return null;
        }

        ExpeditionBattleGrid grid = panel.expeditionBattle.battleGrid;
        int placed = panel.expeditionBattle.battleUnits.GetTotalUnitsOnField(true);
        ExpeditionBattleTile? waiting = grid.bench.Find(static tile => tile.currentUnit != null);
        ExpeditionBattleTile? free = grid.workerStartTiles.Find(static tile => tile.IsFree);
        // Fighting comes next once enough units are placed, or when no more can be. With a count
        // of 3 and a party of two, the empty bench ends the placing after the second.
        if (placed >= spec.count || waiting == null || free == null)
        {
            return GuidePointer.InPanel(panel.fightInputListener, texts.fight);
        }

        return grid.selectedTile == null
            ? GuidePointer.InPanel(Anchor(ref benchAnchor, panel.renderTextureImage, waiting), texts.benchTile)
            : GuidePointer.InPanel(Anchor(ref startAnchor, panel.renderTextureImage, free), texts.startTile);
    }
}
