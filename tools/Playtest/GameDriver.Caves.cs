namespace Lanterndeep.Playtest;

// Short cuts into a cave, for tests and pictures. The autoplayer takes none of those that write to the game.
public sealed partial class GameDriver
{
    /// <summary>Unlocks and explores a cave, whatever lies before it.</summary>
    public Cave Explore(string caveId)
    {
        Cave cave = Hub.cavesLogic.GetCave(Hub.caveSpecs.Get(caveId))
            ?? throw new ArgumentException($"No cave '{caveId}'.");
        cave.UnlockCave(immediate: true);
        cave.CreateInnerCave();
        Step();
        return cave;
    }

    /// <summary>Explores a cave and goes into it, with all of it in view.</summary>
    public Cave Enter(string caveId) => VisitCave(Hub.cavesLogic.caves.IndexOf(Explore(caveId)));

    /// <summary>Puts finished walls on the outline of a rectangle of cells, which may be a line.</summary>
    public void RaiseWalls(Cave cave, Vector2Int from, Vector2Int to)
    {
        var outline = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (Tile tile in cave.tileMap.Tiles.Where(tile => outline.Contains(tile.data.pos) && !tile.IsBlocked()))
        {
            (int x, int y) = tile.data.pos;
            if (x == from.X || x == to.X || y == from.Y || y == to.Y)
            {
                tile.BuildWall();
                tile.data.buildWall = false;
            }
        }

        Step();
    }
}
