/*
 * Gives derived tests a started level, a visited cave and short ways to furnish it. The
 * constructor starts the game and clears every tile's container, so that only what a test lays out
 * itself counts. Enclose and Scatter then choose their places with IsFree, and Plan brings caves,
 * resources and jobs up to date. The static members read the state in Hub, so they need the
 * running level.
 */
namespace Lanterndeep.Game.Tests.Level;

/// <summary>The forest's first cave, swept clean of loose material, with ways to set a colony up in it.</summary>
public abstract class ColonyTest : IDisposable
{
    protected ColonyTest()
    {
        Game.StartLevel();
        Cave = Game.VisitCave();
        foreach (Tile tile in Cave.tileMap.Tiles)
        {
            tile.container.ClearResource();
        }
    }

    protected static ResourceSpecs Resources => Hub.resourceSpecs;

    protected static List<Worker> Workers => Hub.workersLogic.fieldWorkers;

    protected static WorkerParams Tuning => Hub.configLevel.workerParams;

    protected GameDriver Game { get; } = new();

    protected Cave Cave { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Stock(ResourceSpec resource) => Hub.State.resourceSet.GetQuantity(resource);

    protected static Worker KeepOneWorker()
    {
        // The copy made by ToList lets KillWorker change fieldWorkers while the loop runs.
        Workers.Skip(1).ToList().ForEach(Hub.workersLogic.KillWorker);
        return Workers[0];
    }

    protected static void Plan()
    {
        Hub.cavesLogic.UpdateCaves(allCaves: true);
        Hub.resourceLogic.UpdateResources();
        Hub.workerJobsLogic.UpdateWorkersJobs(allWorkers: true);
    }

    /// <summary>Walls in a square of two by two somewhere, and sets it to make a resource.</summary>
    protected Area Enclose(ResourceSpec product, Cave? cave = null)
    {
        cave ??= Cave;
        Vector2Int[] square = [.. Enumerable.Range(0, 16).Select(i => new Vector2Int(i % 4, i / 4))];
        // The twelve outer tiles of the four by four square may be free or already walls, but the
        // inner four must be free. Without such a place, First throws.
        Tile corner = cave.tileMap.Tiles.First(tile => square.All(offset =>
            IsFree(tile.Neighbour(offset)) || (IsEdge(offset) && tile.Neighbour(offset)?.IsWall() == true)));
        foreach (Tile wall in square.Where(IsEdge).Select(offset => corner.Neighbour(offset)!))
        {
            wall.SetTile(TileType.wall);
        }

        Hub.upgradesLogic.UnlockUpgrade(product.upgradeSpec, 1);
        Hub.cavesLogic.UpdateCaves(allCaves: true);
        // The inner tile belonged to no area when it was chosen, so its area can be read only
        // after UpdateCaves has seen the new walls.
        Area area = corner.Neighbour(new Vector2Int(1, 1))!.data.belongsToArea!;
        area.ChangeTask(product.areaTaskSpec!);
        return area;

        static bool IsEdge(Vector2Int offset) => offset.X % 3 == 0 || offset.Y % 3 == 0;
    }

    /// <summary>Lays loose units on the open floor.</summary>
    protected List<ResourceContainer> Scatter(ResourceSpec resource, int count = 1)
    {
        // The places are collected before any unit is laid, because FreeTiles is lazy and a filled
        // tile no longer passes. With too few free tiles the list is shorter than count.
        List<ResourceContainer> places = [.. FreeTiles().TakeLast(count).Select(tile => tile.container)];
        places.ForEach(place => place.PlaceResource(resource, 1));
        Hub.resourceLogic.UpdateResources();
        return places;
    }

    protected IEnumerable<Tile> FreeTiles() => Cave.tileMap.Tiles.Where(IsFree);

    private static bool IsFree(Tile? tile) =>
        tile != null && !tile.IsBlocked() && tile.data.belongsToArea == null && !tile.container.HasAnyResource();
}
