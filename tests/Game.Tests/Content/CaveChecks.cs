/*
 * Checks the hand-made data of caves, layouts and region maps against what the game relies on.
 * Most tests walk the caves and pass each rule to Expect, which notes a fault and goes on, so that
 * one run lists them all. The list is asserted in Dispose. As xUnit makes a new instance for each
 * test, the faults belong to that test alone. The map test asserts directly instead.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>What the game's code needs of every cave of every region.</summary>
public sealed class CaveChecks : IDisposable
{
    private const int LaneReach = 4;

    private readonly GameDriver game = new();
    private readonly List<string> faults = [];

    private static IEnumerable<(string Name, CaveSpec Spec, CaveLayoutSpec Layout)> Caves =>
        from level in Assets.All<LevelSpec>()
        from spec in level.caveSpecs.GetList()
        select ($"{level.id}/{spec.id}", spec, spec.caveLayoutSpec);

    public void Dispose()
    {
        // The game is disposed of first, because the assertion below throws when there are faults
        // and would skip anything after it.
        game.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void WallsCanJoinPortalAndBeaconButDoNotYet()
    {
        foreach ((string name, _, CaveLayoutSpec layout) in Caves)
        {
            // Single also demands exactly one beacon: none or two throw here and end the test
            // without going on to the next cave.
            Vector2Int beacon = layout.CellsOf(CellKind.Beacon).Single();
            Expect(Reach(layout, CanCarryLight).Contains(beacon), name, "no wall can reach the beacon");
            // The same search, but only over metal walls that stand from the start. If it arrives,
            // the player would have nothing to build.
            Expect(
                !Reach(layout, kind => kind is CellKind.MetalWall or CellKind.Beacon).Contains(beacon),
                name,
                "is lit already");
        }
    }

    [Fact]
    public void FlagsMatchObjects()
    {
        foreach ((string name, CaveSpec spec, CaveLayoutSpec layout) in Caves)
        {
            int Count(CaveObjectKind kind) => layout.ObjectsOf(kind).Count();
            int doors = layout.CellsOf(CellKind.Door).Count();
            // Either no door and no cost, or one of each.
            Expect(doors <= 1 && doors == spec.doorCosts.Count, name, "needs at most one door, with its cost");
            Expect(spec.hasHeist == Count(CaveObjectKind.heist) > 0, name, "heists and their spawn points go together");
            Expect(Count(CaveObjectKind.reactor) == (spec.hasFriendlyReactor ? 1 : 0), name, "reactor and flag differ");
            Expect(!spec.hasSiege || spec.hasFriendlyReactor, name, "a siege needs a reactor");
            Expect(
                Count(CaveObjectKind.spawn) == (spec.hasSiege || spec.hasDarkReactor ? 1 : 0),
                name,
                "spawn and flags differ");
            Expect(spec.darkReactorFactor > 0, name, "darkReactorFactor must be above zero");
            Expect(spec.id != "cave_boss" || spec.hasDarkReactor, name, "cannot be won without a dark reactor");
            Expect(!spec.hasShortcut || spec.shortcutIcon != null, name, "its shortcut has no icon");

            // Crossed swords over a cave's button mean a siege, so no button wears them for good.
            Expect(
                spec.shortcutIcon?.Id is not ("hud/siege" or "hud/heist" or "hud/lava" or "markers/assault"),
                name,
                "its shortcut's icon is taken for a threat");

            int dark = spec.hasDarkReactor ? 1 : 0;
            Expect(
                Count(CaveObjectKind.darkReactor) == dark && Count(CaveObjectKind.assault) == dark
                    && (spec.darkReactorSpec != null) == spec.hasDarkReactor,
                name,
                "a dark reactor goes with its flag, data and assault marker");
            // Sets are compared, so order and repeated mines do not matter, but a mine found on
            // only one side is a fault.
            Expect(
                spec.mines.Select(mine => mine.id).ToHashSet()
                    .SetEquals(layout.ObjectsOf(CaveObjectKind.mine).Select(mine => mine.Argument)),
                name,
                "its mines and its list of mines differ");
            foreach (CaveObjectKind kind in (CaveObjectKind[])[CaveObjectKind.bigTurret, CaveObjectKind.darkTurret])
            {
                // Sorted numbers must run from 1 without gaps or repeats: 2, 1, 3 passes, while 1,
                // 3 and 1, 1, 2 fail. A cave with no turret of the kind passes.
                IEnumerable<int> numbers = layout.ObjectsOf(kind).Select(turret => turret.Number).Order();
                Expect(
                    numbers.SequenceEqual(Enumerable.Range(1, Count(kind))),
                    name,
                    $"each {kind} needs the next number");
            }
        }
    }

    [Fact]
    public void TheLaneRunsFreeFromTheSpawnToTheReactorsPastTheBigTurrets()
    {
        foreach ((string name, _, CaveLayoutSpec layout) in Caves)
        {
            foreach (CaveObject reactor in layout.ObjectsOf(CaveObjectKind.reactor, CaveObjectKind.darkReactor))
            {
                // Without a spawn object the lane is taken to begin 16 cells left of the reactor.
                // The length and row rules then hold by themselves, and only the open lane and the
                // turrets are really tested.
                Vector2Int spawn = layout.ObjectsOf(CaveObjectKind.spawn)
                    .FirstOrDefault()?.Cell ?? reactor.Cell + (Directions.Left * 16);
                int length = reactor.Cell.X - spawn.X;
                Expect(
                    length >= 16 && Math.Abs(reactor.Cell.Y - spawn.Y) <= 1,
                    name,
                    "the spawn must lie well to the left, in the reactor's row");
                // A spawn to the right of the reactor gives a negative length, on which Range
                // would throw, hence the Max. The cells run along the spawn's row and stop before
                // the reactor's column: from x 4 to a reactor at 20, cells 4 to 19 are tested.
                Expect(
                    Enumerable.Range(0, Math.Max(length, 0))
                        .All(x => layout[spawn + (Directions.Right * x)] is not (CellKind.Rock or CellKind.Hole)),
                    name,
                    "the lane is not open");
                foreach (CaveObject turret in layout.ObjectsOf(CaveObjectKind.bigTurret, CaveObjectKind.darkTurret))
                {
                    // Measured from the turret's centre to the spawn's row, so LaneReach counts
                    // rows above or below the lane.
                    Expect(
                        Math.Abs(turret.Center.Y - spawn.Y) <= LaneReach && turret.Cell.X > spawn.X,
                        name,
                        $"{turret.Name} is off the lane");
                }
            }
        }
    }

    [Fact]
    public void CavesFitTheViewHaveRoomAndCanBeDefended()
    {
        Vector2 view = Assets.Get<ConfigLevel>().distanceParams.caveSize;
        float range = Assets.Get<TurretSpecs>().ammo.bullet_range;
        foreach ((string name, CaveSpec spec, CaveLayoutSpec layout) in Caves)
        {
            // Leaves ten columns and four rows of the view to the controls: a view of 40 by 24
            // would allow a cave of 30 by 20.
            Expect(
                layout.Size.X <= view.X - 10 && layout.Size.Y <= view.Y - 4, name, "does not fit between the controls");
            Expect(!spec.friendly || CountAreaSites(layout) >= 4, name, "has no room for four areas");
            bool Guarded(Vector2Int cell) =>
                layout.ObjectsOf(CaveObjectKind.turret).Any(turret => Vector2.Distance(turret.Center, cell) <= range);
            // Each egg must be covered, and a cave without eggs passes. For a heist a single
            // covered metal wall is enough, but there must be one.
            Expect(layout.CellsOf(CellKind.Egg).All(Guarded), name, "an egg is out of every turret's range");
            Expect(
                !spec.hasHeist || layout.CellsOf(CellKind.MetalWall).Any(Guarded), name, "no turret covers the stores");
        }
    }

    [Fact]
    public void ARegionCanBeBegunInItsFirstCave()
    {
        ResourceSpecs resources = Assets.Get<ResourceSpecs>();
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            CaveSpec first = level.map.places[0].cave!;
            CaveLayoutSpec layout = first.caveLayoutSpec;
            Expect(
                first == level.caveSpecs.cave_1 && first.newWorkers > 0,
                level.id,
                "must begin in cave_1, with workers");
            Expect(
                !first.hasFriendlyReactor && !first.hasDarkReactor && !first.damageWalls,
                level.id,
                "its first cave can be lost");
            Expect(
                first.mines.Contains(resources.rawCrystal) && first.mines.Contains(resources.rawStone),
                level.id,
                "lacks a wall mine");
            Expect(
                layout.CellsOf(CellKind.Crystal).Count() >= 8 && layout.CellsOf(CellKind.Stone).Count() >= 8,
                level.id,
                "has too little loose material for its first walls");
            // A resource can be made if it is mined in the first cave or if all its materials can
            // be made in turn. HasSomething is needed because TrueForAll is true for an empty
            // list, which would let through a resource with no source. The recursion ends only if
            // no recipe leads back to itself, which EconomyChecks tests.
            bool CanMake(ResourceSpec resource) => first.mines.Contains(resource)
                || (resource.materials.HasSomething() && resource.materials.GetResourceSpecs().TrueForAll(CanMake));
            Expect(
                Assets.Get<StructureSpecs>().reactor.buildCost.GetResourceSpecs().TrueForAll(CanMake),
                level.id,
                "cannot make a reactor");
        }
    }

    [Fact]
    public void EveryCaveAndSiteIsOnTheMapAndIsReached()
    {
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            List<MapPlace> reached = [level.map.places[0]];
            // Counts by index because the list grows while it is walked, which a foreach would not
            // allow. Single throws if a path leads to an unknown place or to an id used twice.
            for (int i = 0; i < reached.Count; i++)
            {
                reached[i].paths.ForEach(
                    path => reached.AddSingle(level.map.places.Single(place => place.Id == path.to)));
            }

            // Equal sets catch both mistakes: a cave that no path reaches, and a place whose cave
            // the region does not list.
            Assert.Equal(
                level.caveSpecs.GetList().ToHashSet(),
                reached.Select(place => place.cave).OfType<CaveSpec>().ToHashSet());
            Assert.Equal(
                level.expeditionSpecs.GetList().ToHashSet(),
                reached.Select(place => place.site).OfType<ExpeditionSpec>().ToHashSet());
        }
    }

    /// <summary>Debris, eggs, doors and loose goods can all be removed.</summary>
    private static bool CanCarryLight(CellKind kind) =>
        kind is not (CellKind.Rock or CellKind.Hole or CellKind.Unconstructable);

    /// <summary>
    /// Spreads from the portal cells to side neighbours that pass. The portal cells are included
    /// without being tested. Add returns false for a cell already reached, so each cell is queued
    /// at most once and the search ends.
    /// </summary>
    private static HashSet<Vector2Int> Reach(CaveLayoutSpec layout, Predicate<CellKind> passes)
    {
        HashSet<Vector2Int> reached = [.. layout.CellsOf(CellKind.Portal)];
        var open = new Queue<Vector2Int>(reached);
        while (open.TryDequeue(out Vector2Int cell))
        {
            foreach (Vector2Int next in Directions.Sides.Select(side => cell + side)
                .Where(next => passes(layout[next]) && reached.Add(next)))
            {
                open.Enqueue(next);
            }
        }

        return reached;
    }

    /// <summary>How many areas of three by three tiles fit, when neighbours share their walls.</summary>
    private static int CountAreaSites(CaveLayoutSpec layout)
    {
        // Counts along the rows: with a side of 5, i = 7 gives the offset (2, 1).
        IEnumerable<Vector2Int> Square(Vector2Int corner, int side) =>
            Enumerable.Range(0, side * side).Select(i => corner + new Vector2Int(i % side, i / side));

        HashSet<Vector2Int> inside = [];
        // Each corner starts a five by five square: a ring for the walls around three by three
        // tiles. The ring may hold metal walls, the tiles may not. Only the tiles of accepted
        // squares are remembered, so a ring can be shared: after a square at x 0, one at x 3 would
        // cover its tiles and is refused, while x 4 fits. Squares are taken as they come, so
        // another arrangement might hold more.
        foreach (Vector2Int corner in layout.Cells)
        {
            Vector2Int[] tiles = [.. Square(corner + new Vector2Int(1, 1), 3)];
            if (Square(corner, 5).All(cell => CanCarryLight(layout[cell])
                && layout[cell] is not (CellKind.Portal or CellKind.Beacon) && !inside.Contains(cell))
                && tiles.All(cell => layout[cell] != CellKind.MetalWall))
            {
                inside.UnionWith(tiles);
            }
        }

        // An accepted square adds nine tiles that were not yet in the set, so the division leaves
        // no remainder.
        return inside.Count / 9;
    }

    private void Expect(bool holds, string where, string fault)
    {
        if (!holds)
        {
            faults.Add($"{where}: {fault}");
        }
    }
}
