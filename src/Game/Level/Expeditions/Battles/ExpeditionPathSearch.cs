namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>
/// Finds ways over a battle board. A diagonal costs as much as a straight step and may cut any corner.
/// </summary>
public static class ExpeditionPathSearch
{
    private const int StepCost = 10;

    /// <summary>The neighbours in the order tried, as steps along and across the way to the goal.</summary>
    private static readonly (int Along, int Across)[] Neighbours =
        [(1, 0), (0, 1), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The steps from one tile to another, which may be occupied. Null if there is no way.</summary>
    public static List<ExpeditionBattleTile>? FindPath(
        this ExpeditionBattleGrid grid, ExpeditionBattleTile from, ExpeditionBattleTile to)
    {
        foreach (ExpeditionBattleTile tile in grid.tiles)
        {
            tile.aSearch.Init();
            tile.aSearch.wall = !tile.IsFree && tile != to;
        }

        List<ExpeditionBattleTile> open = [from];
        while (open.MinBy(static tile => (tile.aSearch.FCost, tile.aSearch.hCost)) is { } current)
        {
            if (current == to)
            {
                return TraceBack(to);
            }

            open.Remove(current);
            current.aSearch.visited = true;
            Expand(grid, current, to, open);
        }

        return null;
    }

    /// <summary>
    /// The shortest way to a free tile within range of the target; of equals, to the nearest such tile.
    /// </summary>
    public static List<ExpeditionBattleTile>? GetClosestRangePath(
        this ExpeditionBattleGrid grid, ExpeditionBattleTile from, ExpeditionBattleTile target, int range) =>
        grid.GetTilesAround(target, range)
            .Where(static tile => tile.IsFree)
            .Select(tile => grid.FindPath(from, tile))
            .Where(static path => path is { Count: > 0 })
            .MinBy(path => (path!.Count, from.DistanceTo(path[^1])));

    private static void Expand(
        ExpeditionBattleGrid grid,
        ExpeditionBattleTile current,
        ExpeditionBattleTile goal,
        List<ExpeditionBattleTile> open)
    {
        Vector2Int way = goal.pos - current.pos;
        var towardsX = new Vector2Int(way.X > 0 ? 1 : -1, 0);
        var towardsY = new Vector2Int(0, way.Y > 0 ? 1 : -1);
        (Vector2Int forward, Vector2Int aside) =
            Math.Abs(way.X) > Math.Abs(way.Y) ? (towardsX, towardsY) : (towardsY, towardsX);
        int cost = current.aSearch.gCost + StepCost;
        foreach ((int along, int across) in Neighbours)
        {
            if (grid.GetTile(current.pos + (forward * along) + (aside * across))
                is not { aSearch: { wall: false, visited: false } note } tile)
            {
                continue;
            }

            if (note.parent == null)
            {
                open.Add(tile);
            }
            else if (cost >= note.gCost)
            {
                continue;
            }

            (note.parent, note.gCost, note.hCost) = (current, cost, StepCost * tile.StepsTo(goal));
        }
    }

    private static List<ExpeditionBattleTile> TraceBack(ExpeditionBattleTile goal)
    {
        List<ExpeditionBattleTile> path = [];
        for (ExpeditionBattleTile tile = goal; tile.aSearch.parent is { } parent; tile = parent)
        {
            path.Insert(0, tile);
        }

        return path;
    }
}
