namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>A cave as it was drawn. Data names its file below "caves/", as in "forest/cave_1".</summary>
public sealed class CaveLayoutSpec(string name, CellKind[,] cells, IReadOnlyList<CaveObject> objects)
    : IContentValue<CaveLayoutSpec>
{
    /// <summary>The file that it was read from.</summary>
    public string Name => name;

    public Vector2Int Size => new(cells.GetLength(0), cells.GetLength(1));

    public IReadOnlyList<CaveObject> Objects => objects;

    /// <summary>Every cell, column by column from the left and each from the bottom.</summary>
    public IEnumerable<Vector2Int> Cells =>
        Enumerable.Range(0, cells.Length).Select(i => new Vector2Int(i / Size.Y, i % Size.Y));

    /// <summary>Beyond the grid there is only rock.</summary>
    public CellKind this[Vector2Int cell] =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < Size.X && cell.Y < Size.Y ? cells[cell.X, cell.Y] : CellKind.Rock;

    public static CaveLayoutSpec Read(ContentNode node)
    {
        ContentFolder folder = Runtime.Current.Content.Folder;
        string file = $"caves/{node.Text}.txt";
        return File.Exists(folder.PathOf(file))
            ? CaveFile.Parse(file, folder.ReadText(file))
            : throw node.Error($"there is no cave file '{file}'");
    }

    public IEnumerable<Vector2Int> CellsOf(CellKind kind) => Cells.Where(cell => this[cell] == kind);

    public IEnumerable<CaveObject> ObjectsOf(params CaveObjectKind[] kinds) =>
        objects.Where(item => kinds.Contains(item.Kind));

    /// <summary>Where a cell lies from the cave's own position, which is the middle of the grid.</summary>
    public Vector2 LocalPosition(Vector2 cell) => cell - (((Vector2)Size - Vector2.One) / 2);
}
