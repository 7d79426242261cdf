/*
 * Gathers quads in arrays that are allocated once and reused, so that many sprites go out in one
 * draw call. Add writes after the last waiting quad, but flushes first if the atlas page changes
 * or the arrays are full. Flush hands the filled part to SkiaVertices and starts again from zero.
 * Waiting quads go to whichever canvas is set when they are flushed.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Collects textured quads and draws each run that shares a page with one call.</summary>
internal sealed class QuadBuffer
{
    public const int VerticesPerQuad = 4;
    public const int IndicesPerQuad = 6;

    /// <summary>
    /// Indices have 16 bits: 4096 quads use vertices up to 16383, and past 16384 quads the numbers
    /// would wrap.
    /// </summary>
    private const int Capacity = 4096;

    /// <summary>Corners snap to this fraction of a pixel, so that rounding opens no crack between tiles.</summary>
    private const float Subpixels = 16;

    private AtlasPage? page;

    public QuadBuffer()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < Indices.Length; i++)
        {
            // Two triangles share a diagonal, so quad 1 gets 4, 5, 6, 4, 6, 7.
            Indices[i] = (ushort)((i / IndicesPerQuad * VerticesPerQuad) + corners[i % IndicesPerQuad]);
        }
    }

    public Vector2[] Positions { get; } = new Vector2[Capacity * VerticesPerQuad];

    public Vector2[] Texels { get; } = new Vector2[Capacity * VerticesPerQuad];

    public uint[] Colors { get; } = new uint[Capacity * VerticesPerQuad];

    public ushort[] Indices { get; } = new ushort[Capacity * IndicesPerQuad];

    public int Count { get; private set; }

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Adds a part of a region, given from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public void Add(AtlasRegion region, in Rect part, in Rect dest, in Matrix3x2 transform, uint color)
    {
        if (region.Page != page || Count == Capacity)
        {
            // Must precede the new page, since waiting quads need the old one's paint.
            Flush();
            page = region.Page;
        }

        float left = region.Origin.X + (part.Left * region.Size.X);
        float right = region.Origin.X + (part.Right * region.Size.X);
        // Texels count downwards, so a part's bottom of 0 lands a full height below the region's
        // origin.
        float bottom = region.Origin.Y + ((1 - part.Bottom) * region.Size.Y);
        float top = region.Origin.Y + ((1 - part.Top) * region.Size.Y);
        int first = Count++ * VerticesPerQuad;
        Set(first, new(dest.Left, dest.Bottom), new(left, bottom), transform, color);
        Set(first + 1, new(dest.Right, dest.Bottom), new(right, bottom), transform, color);
        Set(first + 2, new(dest.Right, dest.Top), new(right, top), transform, color);
        Set(first + 3, new(dest.Left, dest.Top), new(left, top), transform, color);
    }

    public void Flush()
    {
        if (Count > 0)
        {
            SkiaVertices.Draw(Canvas, this, page!.Paint);
            Count = 0;
        }
    }

    private void Set(int vertex, Vector2 corner, Vector2 texel, in Matrix3x2 transform, uint color)
    {
        // For example, 10.03 becomes 160.48 sixteenths, rounds to 160 and gives 10.
        Positions[vertex] = Vector2.Round(Vector2.Transform(corner, transform) * Subpixels) / Subpixels;
        Texels[vertex] = texel;
        Colors[vertex] = color;
    }
}
