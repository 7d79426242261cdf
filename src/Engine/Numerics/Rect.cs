/*
 * Gives rectangles as values with y growing upward, and derives new ones without changing the old.
 * Corners are not put in order, so crossed ones give a negative size, and such a rectangle
 * contains no point.
 */
namespace Lanterndeep.Engine.Numerics;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromMinMax(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Touching edges do not count here, though Contains includes them: spans 0 to 10 and 10 to 20
    /// share the point 10 but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The point of the rectangle nearest to <paramref name="point"/>.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Max(Min, Vector2.Min(Max, point));

    /// <summary>The upright bounds of the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values add up how far each transformed side reaches along each axis, whichever
        // way it points. A 4 by 2 rectangle turned by 90 degrees becomes 2 by 4.
        Vector2 size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }
}
