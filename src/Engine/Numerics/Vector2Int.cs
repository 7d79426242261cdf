namespace Lanterndeep.Engine.Numerics;

/// <summary>A cell of a grid, or a size in pixels.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int cell) => new(cell.X, cell.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);
}
