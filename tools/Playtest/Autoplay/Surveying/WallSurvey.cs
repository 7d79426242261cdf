namespace Lanterndeep.Playtest.Autoplay.Surveying;

/// <summary>The cheapest run of walls from some starting tiles to every tile of a cave.</summary>
public sealed class WallSurvey
{
    /// <summary>
    /// In walls: what it is worth to go round something that must be cleared first, or round an area.
    /// </summary>
    private const int ObstacleCost = 4;
    private const int AreaCost = 8;

    private readonly Dictionary<Tile, (int Cost, Tile? From)> reached = [];

    private WallSurvey(IEnumerable<Tile> starts, Func<Tile, int?> costOf)
    {
        var frontier = new PriorityQueue<Tile, int>();
        foreach (Tile start in starts)
        {
            reached[start] = (0, null);
            frontier.Enqueue(start, 0);
        }

        // A tile costs the same from every side, so the first way to it is the cheapest.
        while (frontier.TryDequeue(out Tile? tile, out int cost))
        {
            foreach (Vector2Int side in Directions.Sides)
            {
                if (tile.Neighbour(side) is { } next && !reached.ContainsKey(next) && costOf(next) is { } step)
                {
                    reached[next] = (cost + step, tile);
                    frontier.Enqueue(next, cost + step);
                }
            }
        }
    }

    /// <summary>From any wall, over tiles that take one now.</summary>
    public static WallSurvey FromWalls(Cave cave) =>
        new(cave.tileMap.Tiles.Where(tile => tile.IsBuilt()), tile => IsFree(tile) ? 1 : null);

    /// <summary>From the portal, along walls and through whatever can be cleared away.</summary>
    public static WallSurvey FromPortal(Cave cave) => new([cave.data.portalTile], tile =>
        tile.IsLightConductor() ? 0
        : !tile.CanBeOnArea() || tile.data.isUnconstructable ? null
        : 1 + (tile.IsBlocked() ? ObstacleCost : 0) + (tile.data.belongsToArea?.Product != null ? AreaCost : 0));

    /// <summary>Open floor that takes a wall and belongs to no working area.</summary>
    public static bool IsFree(Tile tile) =>
        !tile.IsBlocked() && !tile.data.isUnconstructable && tile.data.belongsToArea?.Product == null;

    public int? CostOf(Tile tile) => reached.TryGetValue(tile, out (int Cost, Tile? From) way) ? way.Cost : null;

    /// <summary>The tiles that lack a wall on the way to a tile that was reached, in the order of building.</summary>
    public List<Tile> GapsTo(Tile goal)
    {
        List<Tile> gaps = [];
        for (Tile? tile = goal; tile != null; tile = reached[tile].From)
        {
            if (!tile.IsLightConductor())
            {
                gaps.Insert(0, tile);
            }
        }

        return gaps;
    }
}
