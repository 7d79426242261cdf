/*
 * Checks what robbers take and leave behind in the Battery cave, and when eggs hatch. Tests put
 * parts on the floor tiles that FloorNear ranks by distance, then either make a heist due or spawn
 * robbers directly. After running the game for a time taken from the rules, they read the stock,
 * the positions or the tile data.
 */
namespace Lanterndeep.Game.Tests.Level.Units;

public sealed class RobberTests : ThreatsFixture
{
    private readonly Cave cave;

    public RobberTests() => cave = Game.VisitCave(Battery);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heist_robs_a_store_unless_a_turret_guards_it(bool guarded)
    {
        const int Goods = 6;
        Turret turret = TurretOf(cave, big: false);
        if (guarded)
        {
            Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
            GameDriver.Supply(turret);
        }

        // One part goes on each of the six nearest tiles, so the goods lie close to the turret and
        // a single theft shows in the stock.
        foreach (Tile tile in FloorNear(turret.Node).Take(Goods))
        {
            tile.container.PlaceResource(Hub.resourceSpecs.part, 1);
        }

        // A due time of zero makes the heist start in the next step. Without that step the wait
        // could find no heist and end at once.
        cave.data.nextMiniHeistTime = 0;
        Game.Step();
        Await(() => !Hub.situationsLogic.IsUnderHeist(cave), 120);
        Game.Run(Unit.DyingTime + 0.1f);
        Assert.True(IsDone(Hub.notificationSpecs.forest_robbers));
        // The equality works both ways: guarded, all six parts must remain; unguarded, at least
        // one must be gone.
        Assert.Equal(guarded, Stock(Hub.resourceSpecs.part) == Goods);
    }

    [Fact]
    public void Two_robbers_do_not_share_the_last_container()
    {
        Tile store = FloorNear(TurretOf(cave, big: false).Node).First();
        store.container.PlaceResource(Hub.resourceSpecs.part, 1);
        Vector2 door = cave.heistSpawnPos[0].Position;
        Unit[] robbers = [Spawn(Hub.unitSpecs.robber0, door), Spawn(Hub.unitSpecs.robber0, door)];
        Game.Run(1);
        // The first robber sets out for the only part, and the second must not have moved from the
        // door at all.
        Assert.Equal([false, true], robbers.Select(robber => robber.Node.Position == door));
    }

    [Fact]
    public void Brooders_leave_eggs_and_wreckers_debris_where_they_steal()
    {
        EnemyParams rules = Hub.configLevel.enemyParams;
        // A chance of 1 makes both outcomes certain, so the test doesn't depend on luck.
        rules.robber_eggChance = rules.robber_destroyChance = 1;
        Tile[] stores = [.. FloorNear(cave.heistSpawnPos[0]).Take(2)];
        Array.ForEach(stores, tile => tile.container.PlaceResource(Hub.resourceSpecs.part, 1));
        // The robbers start on top of their goods, so the time to grab is all that has to pass.
        Spawn(Hub.unitSpecs.robber3, stores[0].Node.Position);
        Spawn(Hub.unitSpecs.robber4, stores[1].Node.Position);
        Game.Run(rules.robber_grabResourceTime + 0.1f);
        Assert.True(stores[0].data.egg != null && stores[1].data.isDebris);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Only_a_laid_egg_that_still_lives_hatches(bool laidByRobber, bool killedJustBefore, bool hatches)
    {
        EnemyParams rules = Hub.configLevel.enemyParams;
        UnitEgg egg = UnitEgg.Lay(FloorNear(cave.heistSpawnPos[0]).First(), laidByRobber);
        // Stops 0.3 seconds before hatching, the last moment for a kill; the later 0.6 seconds end
        // 0.3 past it.
        Game.Run(rules.robber_eggTime - 0.3f);
        if (killedJustBefore)
        {
            egg.Kill(playSound: true);
        }

        Game.Run(0.6f);
        Assert.Equal(hatches ? rules.robber_eggCount : 0, cave.data.units.OfType<UnitRobber>().Count());
    }

    private Unit Spawn(UnitSpec robber, Vector2 position) =>
        Hub.unitsLogic.SpawnUnit(cave, robber, Hub.elementalTypeSpecs.forest, position);

    /// <summary>
    /// Nearest tiles come first. The sort reads all tiles before it yields one, so a caller may
    /// place goods while looping without changing the selection.
    /// </summary>
    private IEnumerable<Tile> FloorNear(Node place) => cave.tileMap.Tiles
        .Where(tile => tile.CanBeOnArea() && !tile.IsBlocked())
        .OrderBy(tile => Vector2.Distance(tile.Node.Position, place.Position));
}
