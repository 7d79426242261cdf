namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>
/// The shape of a room map: a lens of cells that opens from the start and closes towards the end, in which every
/// link leads one column to the right. With a store, the last two columns hold one cell each.
/// </summary>
public sealed class ExpeditionMapLayout(int columns, int rows, bool hasStore)
{
    private const float ThirdLinkCutChance = 0.6f;
    private const float SecondLinkCutChance = 0.2f;

    private readonly int middle = rows / 2;

    public Vector2Int Start => new(0, middle);

    public Vector2Int Store => new(columns - 2, middle);

    public Vector2Int End => new(columns - 1, middle);

    public bool Holds(Vector2Int cell)
    {
        int offset = Math.Abs(middle - cell.Y);
        int columnsLeft = columns - cell.X - (hasStore ? 1 : 0);
        return cell.X < columns && cell.Y >= 0 && cell.Y < rows
            && (offset == 0 || (offset < columnsLeft && offset <= cell.X));
    }

    /// <summary>
    /// Every way on from a cell. Diagonals lean inwards and outwards by turns, so paths do not cross.
    /// </summary>
    public List<Vector2Int> GetLinks(Vector2Int cell)
    {
        Vector2Int straight = cell + new Vector2Int(1, 0);
        bool odd = cell.X % 2 == 1;
        bool both = !Holds(straight) || cell.X == 0 || (odd && cell.Y == middle);
        int lean = Math.Sign(middle - cell.Y) * (odd ? -1 : 1);
        int[] turns = both ? [0, 1, -1] : lean == 0 ? [0] : [0, lean];
        return [.. turns.Select(turn => straight + new Vector2Int(0, turn)).Where(Holds)];
    }

    /// <summary>Thins the links at random and gives the cells still reached. Each keeps a way on to the end.</summary>
    public Dictionary<Vector2Int, List<Vector2Int>> CutPaths()
    {
        Dictionary<Vector2Int, List<Vector2Int>> reached = [];
        Visit(Start, reached);
        return reached;
    }

    private static void CutOne(List<Vector2Int> links, int keep, float chance)
    {
        if (links.Count > keep && Rng.Value < chance)
        {
            links.RemoveAt(Rng.Range(0, links.Count));
        }
    }

    private void Visit(Vector2Int cell, Dictionary<Vector2Int, List<Vector2Int>> reached)
    {
        if (reached.ContainsKey(cell))
        {
            return;
        }

        List<Vector2Int> links = reached[cell] = GetLinks(cell);
        CutOne(links, keep: 2, ThirdLinkCutChance);
        CutOne(links, keep: 1, SecondLinkCutChance);
        links.ForEach(next => Visit(next, reached));
    }
}
