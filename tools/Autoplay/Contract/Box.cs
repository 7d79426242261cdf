/*
 * Holds a screen rectangle as its lower corner and size, and tests and clips it against points and
 * other boxes.
 */
namespace Lanterndeep.Autoplay.Contract;

/// <summary>A rectangle on the screen, in pixels, with y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Box FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely share an edge do not overlap, although Contains counts the edge.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// The upper corner is never let below the lower one: spans 0 to 2 and 5 to 6 give 5 to 5,
    /// which is empty.
    /// </summary>
    public Box Intersect(Box other) =>
        FromMinMax(Vector2.Max(Min, other.Min), Vector2.Max(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)));
}
