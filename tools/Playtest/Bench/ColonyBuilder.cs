/*
 * Builds up one cave for each call of BuildUp, by setting the game's state directly instead of
 * waiting for workers. Walls come first and are followed by a step of the game, and only then are
 * the cave's areas given tasks and goods; forges and the arming of structures follow, and a last
 * step takes it all in. The two counters run on from cave to cave, so the variety is spread over
 * the whole colony.
 */
namespace Lanterndeep.Playtest.Bench;

/// <summary>Fills caves, free of charge, with all that a thorough player could build in them.</summary>
internal sealed class ColonyBuilder(GameDriver game)
{
    /// <summary>From one line of walls to the next, which makes areas of nine tiles.</summary>
    private const int WallSpacing = 4;

    private int tasks;
    private int choices;

    public void BuildUp(Cave cave)
    {
        // A cave that is not friendly is left just as it is.
        if (!cave.caveSpec.friendly)
        {
            return;
        }

        cave.data.darkReactor?.built = false;
        cave.data.hasBuilt = true;
        cave.data.doors.ForEach(door => door.OpenDoor(immediate: true));
        cave.LightBeacon(immediate: true);
        RaiseWalls(cave);
        cave.data.areas.ForEach(PutToWork);
        foreach (ForgeMarker marker in cave.data.forgeMarkers)
        {
            ForgeSpec recipe = Next(Hub.forgeSpecs.GetList(), recipe => recipe is { MainProduct.countOnTiles: true });
            marker.BuildForge(recipe.structureSpec).ChangeForge(recipe);
        }

        cave.data.structures.FindAll(structure => structure.friendly).ForEach(Arm);
        cave.shouldUpdateCave = true;
        game.Step();
    }

    /// <summary>A lattice of walls through the portal, over all of the floor.</summary>
    private void RaiseWalls(Cave cave)
    {
        Vector2Int portal = cave.data.portalTile.data.pos;
        foreach (Tile tile in cave.tileMap.Tiles.Where(tile => !tile.data.isUnconstructable))
        {
            (int x, int y) = tile.data.pos;
            // With the portal at x = 10, walls stand at 6, 10 and 14, leaving 7 to 9 between them.
            // Remainders of negative distances are also zero at multiples of four, so the lattice
            // runs to both sides.
            if (((x - portal.X) % WallSpacing == 0 || (y - portal.Y) % WallSpacing == 0) && !tile.IsBlocked())
            {
                tile.BuildWall();
                tile.data.buildWall = false;
            }
        }

        game.Step();
    }

    private void PutToWork(Area area)
    {
        AreaTaskSpec[] all = Hub.areaTaskSpecs.InOrderOfNeed();
        // Neighbours in the list get different tasks, and the first comes round again after the
        // last.
        area.ChangeTask(all[tasks++ % all.Length]);
        Hub.resourceLogic.AddToHudResources(area.Product);
        // Two thirds of all the tiles, rounded down, but taken from the unblocked ones: six in a
        // clear area of nine, and only five if four are blocked.
        foreach (Tile tile in area.tiles.Where(tile => !tile.IsBlocked()).Take(area.tiles.Count * 2 / 3))
        {
            tile.container.PlaceResource(area.Product, 1);
        }
    }

    private void Arm(Structure structure)
    {
        structure.built = true;
        structure.level = Structure.MaxLevel;
        if (structure is Turret turret)
        {
            turret.ChangeTurret(Next(
                Hub.turretSpecs.GetList(),
                load => load.resourceSpec != null
                    && (turret.bigTurret ? load.allowOnBigTurret : load.allowOnSmallTurret)));
        }
        else if (structure is Reactor reactor)
        {
            reactor.ChangeReactor(Next(Hub.reactorSpecs.GetList(), fuel => fuel.resourceSpec != null));
        }
    }

    /// <summary>The fitting options take turns.</summary>
    private T Next<T>(IEnumerable<T> options, Func<T, bool> fits)
    {
        T[] fitting = [.. options.Where(fits)];
        // Forges, turrets and reactors share the one counter. At least one option must fit, as a
        // remainder by zero throws.
        return fitting[choices++ % fitting.Length];
    }
}
