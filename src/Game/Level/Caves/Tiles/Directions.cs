namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>The steps from a cell to its neighbours.</summary>
public static class Directions
{
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Right = new(1, 0);
    public static readonly Vector2Int Up = new(0, 1);
    public static readonly Vector2Int Down = new(0, -1);

    public static readonly Vector2Int[] Sides = [Right, Left, Up, Down];

    /// <summary>All eight, in the order in which an area is flooded, which is the order of its tiles.</summary>
    public static readonly Vector2Int[] Around =
        [Left + Down, Left, Left + Up, Right + Down, Right, Right + Up, Down, Up];
}
