using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>What drawing needs to know of matrices and rectangles.</summary>
internal static class Geometry
{
    /// <summary>How long the unit steps along x and y become.</summary>
    public static Vector2 AxisLengths(this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    public static float LargestScale(this Matrix3x2 matrix)
    {
        Vector2 lengths = matrix.AxisLengths();
        return MathF.Max(lengths.X, lengths.Y);
    }

    /// <summary>Like overlapping, but a shared edge counts, and so a rectangle of no size can touch.</summary>
    public static bool Touches(this Rect a, in Rect b) =>
        a.Left <= b.Right && a.Right >= b.Left && a.Bottom <= b.Top && a.Top >= b.Bottom;

    public static SKRect ToSkia(this Rect pixels) => SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height);
}
