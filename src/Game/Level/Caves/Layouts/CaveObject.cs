namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>An object of a cave file, standing on the cell that bears its letter.</summary>
public sealed record CaveObject(char Letter, CaveObjectKind Kind, string Argument, Vector2Int Cell)
{
    /// <summary>Unique in its cave. Saves find structures by it, so a published cave keeps its letters.</summary>
    public string Name => $"{Kind}_{Letter}";

    public int Number => Argument[0] - '0';

    /// <summary>The cells that it covers. An even side reaches further to the right, or up.</summary>
    public Vector2Int Size => Kind switch
    {
        CaveObjectKind.mine => new(3, 1),
        CaveObjectKind.turret or CaveObjectKind.assault => new(1, 1),
        CaveObjectKind.bigTurret or CaveObjectKind.darkTurret => new(2, 2),
        CaveObjectKind.reactor or CaveObjectKind.darkReactor or CaveObjectKind.forge => new(5, 3),
        CaveObjectKind.spawn => new(3, 3),
        _ => default,
    };

    public Vector2 Center => Size == default ? Cell : Corner + (((Vector2)Size - Vector2.One) / 2);

    public IEnumerable<Vector2Int> Footprint =>
        Enumerable.Range(0, Size.X * Size.Y).Select(i => Corner + new Vector2Int(i % Size.X, i / Size.X));

    private Vector2Int Corner => Cell - new Vector2Int((Size.X - 1) / 2, (Size.Y - 1) / 2);
}
