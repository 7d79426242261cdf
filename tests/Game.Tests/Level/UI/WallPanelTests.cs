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

    private Tile[] Previewed => [.. cave.tileMap.Tiles.Where(tile => tile.data.previewBuild)];

    private Tile[] Ordered => [.. cave.tileMap.Tiles.Where(tile => tile.data.buildWall)];

    /// <summary>The corner that closes a room against two standing walls.</summary>
    private Tile Corner => cave.tileMap.Tiles.First(tile => !tile.IsBlocked() && tile.data is
    {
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

        Array.ForEach(lines, line => Game.ClickOn(line.arrowButton));
        Assert.Equal([corner], Previewed);
        Assert.False(Panel.confirmInputListener.IsInteractable());
        Array.ForEach(lines, line => Game.ClickOn(line.arrowButton));
        Assert.Equal(proposed, Previewed);

        Game.ClickOn(Panel.confirmInputListener);
        Assert.Equal(proposed, Ordered);
        Assert.Empty(Previewed);
        Assert.Equal(
            [.. Enumerable.Reverse(lines[0].path), .. Enumerable.Reverse(lines[1].path), corner],
            Hub.cavesLogic.tilesWithConstruction);
    }

    [Fact]
    public void ALineSkipsBlockedTilesAndIsNotPreselectedAlongsideAWall()
    {
        Tile corner = Corner;
        WallLine left = Panel.lines[0];
        left.Survey(corner.data);
        Tile[] whole = [.. left.path];

        whole[0].data.isDebris = true;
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
        DoubleClick(corner);
        Assert.False(corner.IsWall() || corner.data.demolishWall);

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

        Press(GamepadButton.DpadLeft);
        Assert.Same(Panel.lines[2].arrowButton, Focused);
        Press(GamepadButton.DpadRight);
        Press(GamepadButton.South);
        Assert.True(corner.data.buildWall);
        Assert.Same(corner.layerGuide.inputListener, Focused);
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

        Tap(area.marker!, panel.Node.Find("bomb")!, panel.confirmButtonListener);
        Assert.Same(Hub.areaTaskSpecs.stone, area.task);
        Assert.Equal([Canvas.upgradePanel], OpenPanels);
        Assert.Same(Hub.upgradeSpecs.resourceBomb, Canvas.upgradePanel.selectedButton!.upgradeSpec);
    }

    private void Tap(params SceneObject[] targets)
    {
        foreach (SceneObject target in targets)
        {
            Game.Tap(Game.ScreenPointOf(target));
            Game.Run(1);
        }
    }

    private void DoubleClick(Tile tile)
    {
        Game.Click(Game.ScreenPointOf(tile));
        Game.ClickOn(tile);
    }
}
