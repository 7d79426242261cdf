/*
 * Checks which job and step the planner gives to workers, and that work on walls, debris and lava
 * gets done. A test first sets the scene with areas, scattered resources and things in the
 * workers' hands. It then either calls Plan and reads the workers' data at once, or lets the game
 * run until the work is finished. Tests that follow a single chain of steps keep one worker, so
 * that the result cannot be spread over several.
 */
namespace Lanterndeep.Game.Tests.Level.Workers;

public sealed class PlannerTests : ColonyTest
{
    /// <summary>
    /// A row gives what the worker holds, what lies about, and the step expected for making ammo
    /// from iron and wood. With both in hand it refines ammo at once. With just wood in hand and
    /// nothing lying about, iron has to be made first, so it goes to mine rawIron.
    /// </summary>
    [Theory]
    [InlineData("iron wood", "", "refine2Mat ammo")]
    [InlineData("wood", "iron wood", "pickSecond iron")]
    [InlineData("iron", "iron wood", "pickSecond wood")]
    [InlineData("", "iron wood", "pickFirst iron")]
    [InlineData("", "wood", "pickFirst wood")]
    [InlineData("wood", "", "mine rawIron")]
    [InlineData("wood rawIron", "", "refine1Mat iron")]
    [InlineData("", "", "mine rawWood")]
    public void AChainIsTakenUpAtItsLatestPossibleStep(string held, string lying, string step)
    {
        Worker worker = KeepOneWorker();
        Enclose(Resources.iron);
        Enclose(Resources.wood);
        Area wanted = Enclose(Resources.ammo);
        Named(held).ForEach(worker.data.Pick);
        Named(lying).ForEach(resource => Scatter(resource));
        Hub.resourceLogic.Boost(Resources.ammo);

        Plan();

        Assert.Equal(step, $"{worker.data.action} {worker.data.actionResource}");
        Assert.Same(Hub.workerJobSpecs.ammo, worker.data.job);
        // The place for the finished ammo is claimed from the first step on, even when that step
        // is still to mine a raw material.
        Assert.Contains(wanted.tiles, tile => tile.container == worker.data.finalContainer && tile.container.claimed);
    }

    [Fact]
    public void NothingIsMinedWithoutRoomForIt()
    {
        Enclose(Resources.ammo);
        Enclose(Resources.wood).tiles.ForEach(tile => tile.container.PlaceResource(Resources.wood, 1));
        // With wood in hand ammo still lacks iron, but no area for iron is enclosed, and the wood
        // tiles are already filled. That leaves no step to take.
        Workers.ForEach(worker => worker.data.Pick(Resources.wood));

        Plan();

        Assert.All(Workers, worker => Assert.True(worker.IsIdle));
    }

    [Fact]
    public void EqualJobsShareTheWorkersAndABoostedOneIsFilledFirst()
    {
        Enclose(Resources.crystal);
        Enclose(Resources.stone);

        Plan();
        Assert.Equal("crystal 3, stone 2", Staffing());

        // An area has work for one worker per tile, four in all. The boosted one is therefore
        // filled with four of the five workers, and the last goes to stone.
        Hub.resourceLogic.Boost(Resources.crystal);
        Plan();
        Assert.Equal("crystal 4, stone 1", Staffing());
    }

    /// <summary>
    /// From two to five workers on the job the rank of building falls from 6 to 2. Clearing stays
    /// one above building in each row, so at equal numbers it goes first.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 7)]
    [InlineData(3, 4, 5)]
    [InlineData(4, 3, 4)]
    [InlineData(5, 2, 3)]
    public void WorkOnTilesLosesRankAsMoreOfTenWorkersTakeIt(int count, int building, int clearing) => Assert.Equal(
        (building, clearing),
        (WorkerJobImportance.OfConstruction(count, 10), WorkerJobImportance.OfClearing(count, 10)));

    [Fact]
    public void AWallTakesItsMaterialsAndAnOrderTakesItDownAgain()
    {
        Scatter(Resources.crystal);
        Scatter(Resources.stone);
        KeepOneWorker();
        Tile tile = FreeTiles().First();

        tile.BuildWall();
        Assert.True(Game.RunUntil(() => !tile.data.buildWall, 60));
        // Both materials are used up and nothing is left in the worker's hands, so the wall cost
        // exactly one crystal and one stone.
        Assert.Equal((0, 0, 0), (Stock(Resources.crystal), Stock(Resources.stone), Workers[0].data.carrying.Count));

        // The order to demolish is the flag together with an entry in the construction list.
        tile.data.demolishWall = true;
        tile.AddToConstructionList();
        Assert.True(Game.RunUntil(() => !tile.IsWall()));
        Assert.True(Workers[0].IsIdle);
    }

    [Fact]
    public void AnIdleColonyThatMakesNoMaterialsStillGetsAWallNowAndThen()
    {
        float wait = Hub.configLevel.tileParams.freeWallResourceTime;
        List<Tile> tiles = [.. FreeTiles().Take(2)];
        tiles.ForEach(tile => tile.BuildWall());

        Assert.True(Game.RunUntil(() => !tiles[0].data.buildWall, wait + 15));
        // The lower bound shows that the free wall did not come before its waiting time was over.
        Assert.InRange(Hub.State.gameTime, wait, float.MaxValue);
        // One wait pays for one wall: the second tile is not even claimed yet and needs a full
        // wait of its own.
        Assert.False(tiles[1].data.claimed);
        Assert.True(Game.RunUntil(() => !tiles[1].data.buildWall, wait + 15));
    }

    [Fact]
    public void AStoneAreaThatWaitsForItsOwnWallsDoesNotHoldTheFreeWallsBack()
    {
        Enclose(Resources.crystal);
        Area stone = Enclose(Resources.stone);
        // The missing wall is on the edge of the stone area itself. The area cannot supply stone
        // before the wall stands, so if its mere presence stopped the free walls, both would wait
        // for each other.
        Tile wall = stone.tiles[0].Neighbour(Directions.Left)!;
        wall.BuildWall();

        Assert.True(Game.RunUntil(() => !wall.data.buildWall, Hub.configLevel.tileParams.freeWallResourceTime + 30));
    }

    [Fact]
    public void DebrisIsBombedAndLavaIsDoused()
    {
        Hub.upgradesLogic.UnlockUpgrade(Resources.bomb.upgradeSpec, 1);
        Hub.upgradesLogic.UnlockUpgrade(Resources.water.upgradeSpec, 1);
        Tile[] tiles = [.. FreeTiles().Take(2)];
        tiles[0].DropDebris();
        tiles[1].StartLava(0);
        Scatter(Resources.bomb);
        Scatter(Resources.water);

        Assert.True(Game.RunUntil(() => !tiles.Any(tile => tile.IsBlocked())));
        // One bomb and one water are gone, and the next check finds no leftovers in anyone's
        // hands.
        Assert.Equal((0, 0), (Stock(Resources.bomb), Stock(Resources.water)));
        Assert.All(Workers, worker => Assert.Empty(worker.data.carrying));
    }

    [Fact]
    public void APassAllocatesNothing()
    {
        Array.ForEach([Resources.crystal, Resources.iron, Resources.wood, Resources.ammo], product => Enclose(product));
        Scatter(Resources.stone, 2);
        FreeTiles().First().BuildWall();
        Workers[0].data.energy = Tuning.energyVeryLow;
        // Two passes go before the measured one, so that compiling the code and growing the lists
        // are not counted.
        Plan();
        Plan();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Hub.workerJobsLogic.UpdateWorkersJobs(allWorkers: true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the measurement: a pass that found no work for the workers could allocate nothing
        // too.
        Assert.DoesNotContain(Workers, worker => worker.IsIdle);
    }

    /// <summary>
    /// Splits the ids at spaces and looks each one up. Empty entries are dropped first, so a row
    /// without ids gives an empty list and not a failed lookup.
    /// </summary>
    private static List<ResourceSpec> Named(string ids) =>
        [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => Resources.Get(id)!)];

    /// <summary>
    /// Counts the workers per job and sorts the texts, so the result, such as "crystal 3, stone 2",
    /// does not depend on the order of the workers.
    /// </summary>
    private static string Staffing() => string.Join(
        ", ", Workers.CountBy(worker => worker.data.job.id).Select(job => $"{job.Key} {job.Value}").Order());
}
