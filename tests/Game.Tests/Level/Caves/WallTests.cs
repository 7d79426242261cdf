/*
 * Checks the rules for walls, light, doors, lava and tremors on small caves drawn as text. Each
 * test makes a DrawnCave, acts through its helpers, the game's clicks or the logic in Hub, and
 * compares the grid that Mark returns. The last line of a drawing is y = 0, and x counts from the
 * left. A change shows only after the game has stepped, which Order and Finish do themselves.
 */
namespace Lanterndeep.Game.Tests.Level.Caves;

public sealed class WallTests
{
    [Fact]
    public void LightFollowsFinishedWallsFromSideToSideAndLightsTheBeacon()
    {
        using var cave = new DrawnCave("""
            ..=..
            @=..!
            """);
        cave.Raise(3, 0);
        Assert.Equal(".....\nxx...", cave.Mark(tile => tile.isConnectedToLight));

        // An order alone carries no light: the wall at (3, 0) stays dark until the one at (2, 0)
        // is finished. Then the light crosses the whole row and also climbs to (2, 1).
        cave.Order(2, 0);
        Assert.Equal(".....\nxx...", cave.Mark(tile => tile.isConnectedToLight));
        Assert.False(cave.Cave.data.hasBeaconFilled);

        cave.Finish(2, 0);
        Assert.Equal("..x..\nxxxxx", cave.Mark(tile => tile.isConnectedToLight));
        Assert.True(cave.Cave.data.hasBeaconFilled);
    }

    [Fact]
    public void AWallMayBeginBesideAWallOrInAFreeLineFromOne()
    {
        using var cave = new DrawnCave("""
            ...!.~..
            ........
            .%.=..:.
            #......#
            @#...#..
            """);

        // Beside the beacon only a line counts; debris, a hole and reserved floor end a line.
        Assert.Equal(
            """
            xx......
            ...x....
            ..x.xx..
            ...x....
            ...x....
            """,
            cave.Mark(tile => tile.isEditable));
        // The tile at (5, 2) reaches the wall at (3, 2) only over the free tile between them,
        // while (4, 2) touches that wall.
        Assert.True(cave[5, 2].data.leftBuildTo);
        Assert.False(cave[4, 2].data.leftBuildTo);

        Hub.uiLogic.cameraLogic.GoToMapPos(Vector2.Zero, force: true);
        cave.Game.Step();
        Assert.DoesNotContain('x', cave.Mark(tile => tile.isEditable));
    }

    [Fact]
    public void AClickOpensThePanelThatFitsTheTile()
    {
        using var cave = new DrawnCave("@=............^.!");
        cave.Raise(3, 0);
        CanvasLogic canvas = Hub.uiLogic.activeCanvas;
        (bool Build, bool Demolish) Click(int x)
        {
            cave.Game.ClickOn(cave[x, 0].Node);
            // The panels are read after 0.6 seconds. All clicks share one canvas, so the result at
            // 14 also shows that the panel opened at 2 has closed again.
            cave.Game.Run(0.6f);
            return (canvas.buildWallPanel.IsOpen, canvas.demolishPanel.IsOpen);
        }

        Assert.Equal((false, false), Click(1));
        Assert.Equal((true, false), Click(2));
        Assert.Equal((false, false), Click(14));
        Assert.Equal((false, true), Click(3));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void ADoubleClickOrdersTheWholeLineAtOnce(float secondsBetween)
    {
        using var cave = new DrawnCave("@=....#!");
        Vector2 point = cave.Game.ScreenPointOf(cave[4, 0]);

        cave.Game.Click(point);
        cave.Game.Run(secondsBetween);
        cave.Game.Click(point);

        // The line runs from the wall at 1 up to the clicked tile 4; tile 5 is free too but lies
        // beyond the click.
        Assert.Equal("..xxx...", cave.Mark(tile => tile.buildWall));
    }

    [Fact]
    public void ADoorBlocksItsTileUntilItIsOpened()
    {
        using var cave = new DrawnCave("""
            ..#..
            @=+.!
            """);
        Door door = cave.Cave.data.doors.Single();
        Assert.Equal(90, door.Node.Angle);
        Assert.False(cave[2, 0].data.isEditable);

        door.OpenDoor(immediate: false);
        cave.Game.Step();

        Assert.True(cave[2, 0].data.isEditable);
        Assert.False(door.inputListener.IsInteractable());
        Assert.True(Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_doors));
    }

    [Fact]
    public void LavaSpreadsNoFurtherThanItsStrengthNorThroughWallsAndThenDiesDown()
    {
        using var cave = new DrawnCave("@..=.^...!");
        // A probability of 1 and equal bounds take chance out of the spread. From tile 4 two
        // expansions reach 5 and 6, the wall at 3 stops the other side, and 7 would need a third.
        LavaParams lava = Hub.configLevel.lavaParams;
        (lava.spreadProbability, lava.spreadTime, lava.stopTime) = (1, new(1, 1), new(5, 5));

        cave[4, 0].StartLava(maxExpands: 2);
        cave.Game.Run(4.5f);
        Assert.Equal("....xxx...", cave.Mark(tile => tile.lava != null));
        Assert.False(cave[5, 0].container.HasAnyResource());

        cave.Game.Run(3);
        Assert.Empty(Hub.cavesLogic.GetLavaTiles([]));
        Assert.True(cave[4, 0].data.isEditable);
    }

    /// <summary>
    /// Halves go to the even number, as in .NET's default rounding: 1.5 and 2.5 both bury two
    /// tiles, and 0.5 none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    public void ATremorBuriesAsManyTilesAsItsPowerRoundsTo(float power, int count)
    {
        using var cave = new DrawnCave($"@{new string('.', 200)}!", spec => spec.damageWalls = true);
        Hub.cavesLogic.GlobalTremor(power);
        Assert.Equal(count, Hub.cavesLogic.GetDebrisTiles([]).Count);
    }
}
