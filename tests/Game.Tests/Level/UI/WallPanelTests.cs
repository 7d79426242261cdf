/*
 * Exercises the wall building panel, and in one test the area task panel, inside a cave that the
 * constructor enters. The test framework builds a new instance for each test, so the constructor
 * runs again every time. Most tests start from one free corner tile, press it or survey from it,
 * and then read the result from flags on the tiles: previewBuild for a proposal, buildWall for an
 * order, demolishWall for a demolition.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class WallPanelTests : InterfaceTest
{
    private readonly Cave cave;

    public WallPanelTests()
    {
        cave = Game.VisitCave();
        Press(Key.Space);
    }

    private static BuildWallPanel Panel => Canvas.buildWallPanel;

    /// <summary>About half a tile at the usual view, in pixels.</summary>
    private const float Reach = 14;

    /// <summary>
    /// The flags are read anew on each access and the tiles come in map order, so two snapshots can
    /// be compared directly, also with those of Ordered.
    /// </summary>
    private Tile[] Previewed => [.. cave.tileMap.Tiles.Where(tile => tile.data.previewBuild)];

    private Tile[] Ordered => [.. cave.tileMap.Tiles.Where(tile => tile.data.buildWall)];

    /// <summary>The corner that closes a room against two standing walls.</summary>
    private Tile Corner => cave.tileMap.Tiles.First(tile => !tile.IsBlocked() && tile.data is
    {
        // The search runs again on each access, and orders change the tile data it tests. The
        // tests therefore take the corner once and keep it in a local.
        isEditable: true, leftBuildTo: true, upBuildTo: true, closeToWallsCount: 0, belongsToArea: null,
    });

    [Fact]
    public void WhatIsPreviewedIsOrderedFromTheFarEndsAndArrowsSwitchLines()
    {
        Tile corner = Corner;
        Game.ClickOn(corner);
        Tile[] proposed = Previewed;
        WallLine[] lines = [.. Panel.lines.Where(line => line.selected)];
        Assert.Equal(2, lines.Length);

        // One press on each arrow deselects both lines, which leaves only the corner in the
        // preview and blocks the confirm; a second round must restore the same proposal.
        Array.ForEach(lines, line => Game.ClickOn(line.arrowButton));
        Assert.Equal([corner], Previewed);
        Assert.False(Panel.confirmInputListener.IsInteractable());
        Array.ForEach(lines, line => Game.ClickOn(line.arrowButton));
        Assert.Equal(proposed, Previewed);

        Game.ClickOn(Panel.confirmInputListener);
        Assert.Equal(proposed, Ordered);
        Assert.Empty(Previewed);
        // Building goes from the far end inwards: a path a, b, c, counted from the corner, is
        // queued as c, b, a. The first line comes wholly before the second, and the corner closes
        // the list.
        Assert.Equal(
            [.. Enumerable.Reverse(lines[0].path), .. Enumerable.Reverse(lines[1].path), corner],
            Hub.cavesLogic.tilesWithConstruction);
    }

    [Fact]
    public void ALineSkipsBlockedTilesAndIsNotPreselectedAlongsideAWall()
    {
        Tile corner = Corner;
        WallLine left = Panel.lines[0];
        // The line is surveyed directly, without opening the panel. Its path is copied next,
        // because the second survey changes it.
        left.Survey(corner.data);
        Tile[] whole = [.. left.path];

        // Debris blocks the path's first tile. The expected path is the rest of the old one, so a
        // blocked tile is passed over and doesn't end the line.
        whole[0].data.isDebris = true;
        // The wall stands diagonally to the corner and so borders the line's near end. It must
        // clear the preselection while the path itself stays usable.
        corner.Neighbour(new Vector2Int(-1, -1))!.SetTile(TileType.wall);
        left.Survey(corner.data);
        Assert.Equal(whole[1..], left.path);
        Assert.False(left.selected);
    }

    [Fact]
    public void DoublePressesOrderTakeBackDemolishAndSpare()
    {
        Tile corner = Corner;
        Game.ClickOn(corner);
        Click(Panel, "Cancel");
        Assert.Empty(Previewed.Concat(Ordered));

        DoubleClick(corner);
        Assert.True(corner.data.buildWall);
        Tile neighbour = corner.Neighbour(Directions.Left)!;
        // The same gesture that placed the order must now withdraw it, and must not be taken for a
        // demolition.
        DoubleClick(corner);
        Assert.False(corner.IsWall() || corner.data.demolishWall);

        // The order flag is cleared by hand, so the next double press acts on the tile as a wall:
        // it sets demolishWall, and the one after clears it.
        neighbour.data.buildWall = false;
        DoubleClick(neighbour);
        Assert.True(neighbour.IsWall() && neighbour.data.demolishWall);
        DoubleClick(neighbour);
        Assert.False(neighbour.data.demolishWall);
        Assert.Empty(OpenPanels);
    }

    [Fact]
    public void TheGamepadGoesFromATileToTheConfirmButtonAndBack()
    {
        Tile corner = Corner;
        TakeGamepad();
        corner.SetGamepadImmediate();
        Game.Settle();
        Press(GamepadButton.South);
        Assert.Same(Panel.confirmInputListener, Focused);

        // The confirm stands on whichever side of the tile is clear, so the pad leaves it sideways and comes back.
        bool onTheRight = Panel.confirmInputListener.Node.Rect().Pivot.X == 0;
        // A pivot at X 0 is the control's left edge, so the control extends to the right and the
        // tile lies to its left. The pad has to leave towards the tile and return the opposite
        // way.
        Press(onTheRight ? GamepadButton.DpadLeft : GamepadButton.DpadRight);
        Assert.NotSame(Panel.confirmInputListener, Focused);
        Press(onTheRight ? GamepadButton.DpadRight : GamepadButton.DpadLeft);
        Assert.Same(Panel.confirmInputListener, Focused);
        Press(GamepadButton.South);
        Assert.True(corner.data.buildWall);
        Assert.Same(corner.layerGuide.inputListener, Focused);
    }

    [Fact]
    public void TheConfirmAndTheCancelStandWhereTheyCoverNothingThatAPlayerPresses()
    {
        Camera cam = View.cam;
        List<Rect> things = [.. cave.ThingsDrawn()
            .Select(box => Rect.FromMinMax(cam.WorldToScreen(box.Min), cam.WorldToScreen(box.Max)))];
        // Tiles that have things on one side only, above or below, and none on the tile itself.
        Tile[] near = [.. cave.tileMap.Tiles.Where(tile =>
        {
            Vector2 point = cam.WorldToScreen(tile.Node.Position);
            // With Reach at 14 this is 168 pixels sideways and 84 up and down. A thing counts as
            // close if its box, widened by that much, contains the tile's point.
            Vector2 reach = new(12 * Reach, 6 * Reach);
            Rect[] close = [.. things.Where(thing => Rect.FromMinMax(thing.Min - reach, thing.Max + reach).Contains(point))];
            // The tile must be buildable and on screen, with something close by but nothing within
            // 14 pixels, and the close things must lie all above or all below it.
            return tile.data.isEditable && !tile.IsWall() && !tile.IsBlocked()
                && Utility.WorldPosInScreen(cam, tile.Node.Position)
                && close.Length > 0 && !close.Any(thing => thing.Grown(Reach).Contains(point))
                && (close.All(thing => thing.Bottom > point.Y + Reach) || close.All(thing => thing.Top < point.Y - Reach));
        })];
        // Without a candidate the loop would check nothing and the test would pass emptily.
        Assert.NotEmpty(near);

        var covering = new List<string>();
        foreach (Tile tile in near)
        {
            Panel.Show(true, tile, doublePress: false);
            Game.Run(0.5f);
            Assert.True(Panel.IsOpen, tile.Node.Name);
            // The boxes are taken again after the panel has opened, so they match the view in
            // which the controls are measured.
            things = [.. cave.ThingsDrawn()
                .Select(box => Rect.FromMinMax(cam.WorldToScreen(box.Min), cam.WorldToScreen(box.Max)))];
            Rect yes = Panel.confirmInputListener.Node.Rect().ScreenBounds;
            Rect no = Panel.cancelInputListener.Node.Rect().ScreenBounds;
            if (things.Any(thing => Hides(thing, yes) || Hides(thing, no)))
            {
                // Failures are collected instead of asserted one at a time, so the message lists
                // all the bad positions.
                covering.Add($"{cam.WorldToScreen(tile.Node.Position)}");
            }

            Panel.PressCancel();
            Game.Settle();
        }

        Assert.True(covering.Count == 0, $"{covering.Count} of {near.Length}: {string.Join(", ", covering)}");

        // A corner of a control over the margin round a thing's picture hides nothing.
        static bool Hides(Rect thing, Rect control)
        {
            // Both sides must be positive, since two negative ones would also give a positive
            // product. For a thing of 40 by 50 the limit is 200 square pixels: an overlap of 20 by
            // 11 hides it, one of 20 by 9 doesn't.
            Vector2 size = Vector2.Min(thing.Max, control.Max) - Vector2.Max(thing.Min, control.Min);
            return size.X > 0 && size.Y > 0 && size.X * size.Y > 0.1f * thing.Width * thing.Height;
        }
    }

    [Fact]
    public void AnAreaTakesItsTaskByTouchAndALockedTaskLeadsToItsResearch()
    {
        Area area = cave.data.areas[0];
        AreaTaskPanel panel = Canvas.areaTasksPanel;
        Tap(area.marker!, panel.Node.Find("stone")!, panel.confirmButtonListener);
        Assert.Same(Hub.areaTaskSpecs.stone, area.task);
        Assert.Contains(Hub.resourceSpecs.stone, Hub.State.hudResources);

        Tap(area.marker!, panel.boostButton);
        Assert.True(area.boostedTime > 0);

        // The bomb task is still locked, so the confirm must leave the stone task in place and
        // open the research tree on the upgrade that unlocks it.
        Tap(area.marker!, panel.Node.Find("bomb")!, panel.confirmButtonListener);
        Assert.Same(Hub.areaTaskSpecs.stone, area.task);
        Assert.Equal([Canvas.upgradePanel], OpenPanels);
        Assert.Same(Hub.upgradeSpecs.resourceBomb, Canvas.upgradePanel.selectedButton!.upgradeSpec);
    }

    /// <summary>
    /// The targets are resolved before the first tap, so the task nodes must exist while the panel
    /// is still closed. Their screen points are computed only when their turn comes, after the
    /// earlier taps have taken effect.
    /// </summary>
    private void Tap(params SceneObject[] targets)
    {
        foreach (SceneObject target in targets)
        {
            Game.Tap(Game.ScreenPointOf(target));
            Game.Run(1);
        }
    }

    /// <summary>
    /// The game isn't run between the two presses here, so that they count as one double press.
    /// </summary>
    private void DoubleClick(Tile tile)
    {
        Game.Click(Game.ScreenPointOf(tile));
        Game.ClickOn(tile);
    }
}
