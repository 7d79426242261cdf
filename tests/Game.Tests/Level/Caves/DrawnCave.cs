namespace Lanterndeep.Game.Tests.Level.Caves;

/// <summary>A forest level without workers, in whose second cave, drawn by the test, the player stands.</summary>
public sealed class DrawnCave : IDisposable
{
    public DrawnCave(string text, Action<CaveSpec>? adjust = null)
    {
        try
        {
            CaveSpec spec = Assets.Get<CaveSpecs>("forest").cave_2;
            spec.caveLayoutSpec = CaveFile.Parse("drawn", text);
            spec.newWorkers = 0;
            spec.hasHeist = false;
            adjust?.Invoke(spec);
            Game.StartLevel();
            Cave = Game.Enter(spec.id);
        }
        catch
        {
            Game.Runtime.Dispose();
            throw;
        }
    }

    public GameDriver Game { get; } = new();

    public Cave Cave { get; }

    public List<Area> Areas => Cave.data.areas;

    public Tile this[int x, int y] => Cave.tileMap.GetTile(x, y)!;

    /// <summary>The grid from the top, with an 'x' on each tile that fits.</summary>
    public string Mark(Predicate<TileData> fits) =>
        string.Join('\n', Enumerable.Range(0, Cave.data.tileMapSize.Y).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, Cave.data.tileMapSize.X)
            .Select(x => Cave.tileMap.GetTile(x, y) is { } tile && fits(tile.data) ? 'x' : '.'))));

    public void Order(int x, int y)
    {
        this[x, y].BuildWall();
        Game.Step();
    }

    public void Raise(int x, int y) => Game.RaiseWalls(Cave, new(x, y), new(x, y));

    /// <summary>Does what a worker does at the end of a wall order.</summary>
    public void Finish(int x, int y)
    {
        this[x, y].data.buildWall = false;
        this[x, y].RequestUpdate();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
