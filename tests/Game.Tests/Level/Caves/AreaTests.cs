/*
 * Checks how walls enclose areas and how an area's task, marker and demand follow from that. Caves
 * are drawn as text, with x counted from the left and y from the bottom row, and DrawnCave turns
 * them into a running level whose walls a test raises, orders or destroys by those coordinates.
 * Specs and parameters come from Hub, where some tests change them to get round numbers.
 */
namespace Lanterndeep.Game.Tests.Level.Caves;

public sealed class AreaTests
{
    /// <summary>
    /// The inside is 5 by 2, at x 1 to 5 and y 2 to 3, so the hall has 10 tiles.
    /// </summary>
    private const string Hall = """
        =======.
        =.....=.
        =.....=.
        =======.
        @......!
        """;

    /// <summary>
    /// One gap is enough to lose the whole area, even at a corner that touches the inside only
    /// diagonally. The portal does not replace a wall, and a hole inside spoils the area too.
    /// </summary>
    [Theory]
    [InlineData("====\n=..=\n=.%=\n====\n@..!", 4)]
    [InlineData("#===\n=..=\n=..=\n====\n@..!", 0)]
    [InlineData(".===\n=..=\n=..=\n====\n@..!", 0)]
    [InlineData("====\n=..=\n=..@\n====\n#.!#", 0)]
    [InlineData("====\n=.~=\n=..=\n====\n@..!", 0)]
    public void AnAreaNeedsWallsOnAllEightSides(string grid, int tiles)
    {
        using var cave = new DrawnCave(grid);
        Assert.Equal(tiles, cave.Areas.Sum(area => area.tiles.Count));
    }

    [Fact]
    public void AnAreasMarkerStandsBesideATurretsSlotInItsMiddleNotOverIt()
    {
        using var cave = new DrawnCave("""
            =======.
            =.....=.
            =..T..=.
            =.....=.
            =======.
            @......!

            T turret
            """);
        Turret slot = cave.Cave.data.structures.OfType<Turret>().Single();
        Area area = cave.Areas.Single();

        Rect marker = area.marker!.Node.GetInChildren<InputListener>()!.physicCollider!.Bounds;
        Assert.False(marker.Overlaps(slot.Node.GetInChildren<InputListener>()!.physicCollider!.Bounds));
        // The slot takes the exact middle, so the marker has to move aside and yet stay on a tile
        // of its area.
        Assert.Contains(area.tiles, tile => Vector2.Distance(tile.Node.Position, area.centerPos) <= 0.5f);
        Assert.InRange(Vector2.Distance(slot.Node.Position, area.centerPos), 1, 2.5f);
    }

    [Fact]
    public void AnAreasMarkerIsDrawnOverEveryWorkerAndUnderEveryEnemy()
    {
        using var cave = new DrawnCave(Hall);
        int[] marker = [.. cave.Areas.Single().marker!.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Select(sprite => sprite.SortingOrder)];
        // Assert.All passes on an empty list, so this keeps the next check from proving nothing.
        Assert.NotEmpty(marker);
        Assert.All(marker, order => Assert.InRange(
            order, Hub.configLevel.workerParams.orderEnd + 1, Hub.configLevel.enemyParams.orderStart - 1));
    }

    [Fact]
    public void AnAreaKeepsItsIdentityAndItsPiecesInheritItsTask()
    {
        using var cave = new DrawnCave(Hall);
        Area whole = cave.Areas.Single();
        whole.ChangeTask(Hub.areaTaskSpecs.wood);
        // This wall stands outside the hall, so the Area object must survive it unchanged.
        cave.Raise(7, 4);
        Assert.Same(whole, cave.Areas.Single());

        cave.Raise(3, 2);
        // With (3, 2) raised, a mere order at (3, 3) already splits the hall into two pieces of 2
        // by 2. They take over the wood task but do not produce until that wall is finished.
        cave.Order(3, 3);
        Assert.False(whole.active);
        Assert.Equal(2, cave.Cave.tileMap.Node.GetAllInChildren<AreaMarker>().Count);
        Assert.All(cave.Areas, area => Assert.Equal((Hub.areaTaskSpecs.wood, false), (area.task, area.IsProducing())));

        cave.Finish(3, 3);
        Assert.Equal(8, Hub.cavesLogic.GetContainersOnTask(Hub.areaTaskSpecs.wood, onlyEmpty: true, []).Count);

        // The pieces merge into a new area, which starts without a task although both had the same
        // one.
        cave[3, 3].DestroyWall();
        cave.Game.Step();
        Assert.Same(Hub.areaTaskSpecs.empty, cave.Areas.Single().task);
    }

    [Fact]
    public void AnAreaWantsLessAsItFillsUnlessItIsBoosted()
    {
        using var cave = new DrawnCave(Hall);
        Area area = cave.Areas.Single();
        ResourceSpec wood = Hub.resourceSpecs.wood;
        (wood.lowThreshold, wood.recommendedGlobalQuantity) = (0.4f, 0);
        Hub.configLevel.caveParams.resource_boostTime = 1;
        // Read from the last tile, which stays empty because only the first five of ten are filled
        // below.
        int Importance() => area.tiles[^1].container.importance;
        Assert.Equal(WorkerJobImportance.none, Importance());

        area.ChangeTask(Hub.areaTaskSpecs.wood);
        List<int> levels = [Importance()];
        foreach (Tile tile in area.tiles.Take(5))
        {
            tile.container.PlaceResource(wood, 1);
            levels.Add(Importance());
        }

        // With ten tiles each resource adds a tenth: two tenths still give 3, four tenths give 2,
        // and five tenths, past the threshold of 0.4, give 1.
        Assert.Equal([4, 3, 3, 2, 2, 1], levels);

        area.Boost(toggle: true, forceState: false);
        Assert.Equal(WorkerJobImportance.boosted, Importance());
        cave.Game.Run(1.1f);
        Assert.Equal(WorkerJobImportance.area_normal, Importance());
    }

    [Fact]
    public void AProductCountsAsMadeOnlyWhenItsWholeChainIsAcrossCaves()
    {
        using var cave = new DrawnCave("=====\n=.=.=\n=====\n@#!#.");
        Cave first = cave.Game.Explore("cave_1");
        (int Wood, int Energy) Made()
        {
            // The step lets the game work out production again after a change of task.
            cave.Game.Step();
            return (Hub.cavesLogic.IsProducingResource(Hub.resourceSpecs.wood, cave.Cave),
                Hub.cavesLogic.IsProducingResource(Hub.resourceSpecs.energy, first));
        }

        cave.Areas[0].ChangeTask(Hub.areaTaskSpecs.energy);
        cave.Areas[1].ChangeTask(Hub.areaTaskSpecs.wood);
        Assert.Equal((ProducedIn.ThisCave, ProducedIn.NoCave), Made());
        Assert.True(cave.Areas[0].marker!.warningRenderer.Node.IsActive);

        // Energy needs crystal, so the energy area counts only from now on, though the crystal
        // comes from another cave.
        first.data.areas.Single().ChangeTask(Hub.areaTaskSpecs.crystal);
        Assert.Equal((ProducedIn.ThisCave, ProducedIn.OtherCave), Made());
        Assert.False(cave.Areas[0].marker!.warningRenderer.Node.IsActive);
    }
}
