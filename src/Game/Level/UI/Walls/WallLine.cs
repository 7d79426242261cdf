namespace Lanterndeep.Game.Level.UI.Walls;

/// <summary>A straight run of tiles to wall, from a pressed tile up to the next wall or light.</summary>
public sealed class WallLine(Vector2Int step)
{
    /// <summary>The free tiles of the run, nearest first. Blocked tiles leave gaps.</summary>
    public readonly List<Tile> path = [];
    public InputListener arrowButton = null!;
    public UiImage arrowImage = null!;
    public bool selected;

    public Vector2Int Step => step;

    /// <summary>Finds the run, and selects it unless it would lie right alongside a wall.</summary>
    public void Survey(TileData start)
    {
        TileMap map = start.cave.tileMap;
        Vector2Int size = start.cave.data.tileMapSize;
        path.Clear();
        for (int distance = 1; MayStartAt(start) && distance < Math.Max(size.X, size.Y); distance++)
        {
            Tile? tile = TileAt(map, start.pos + (step * distance));
            if (tile is { data: { type: TileType.wall } or { isLight: true } or { isBeacon: true } })
            {
                break;
            }

            if (tile != null && !tile.IsBlocked())
            {
                path.Add(tile);
            }
        }

        var side = new Vector2Int(step.Y, step.X);
        selected = path.Count > 0 && !IsWall(map, start.pos + step + side) && !IsWall(map, start.pos + step - side);
    }

    private static Tile? TileAt(TileMap map, Vector2Int cell) => map.GetTile(cell.X, cell.Y);

    private static bool IsWall(TileMap map, Vector2Int cell) => TileAt(map, cell) is { data.type: TileType.wall };

    private bool MayStartAt(TileData start) => step switch
    {
        { X: < 0 } => start.leftBuildTo,
        { X: > 0 } => start.rightBuildTo,
        { Y: > 0 } => start.upBuildTo,
        _ => start.downBuildTo,
    };
}
