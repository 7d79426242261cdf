using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Draws the filled part of reused vertex arrays. The managed wrapper takes only whole arrays and allocates an object
/// for each call, which would be garbage in every frame. The arrays are handed over pinned: marshalled, the vectors
/// would be copied whole, thousands of them, for every call.
/// </summary>
internal static unsafe class SkiaVertices
{
    private const string Library = "libSkiaSharp";

    public static void Draw(SKCanvas canvas, QuadBuffer quads, SKPaint paint)
    {
        fixed (Vector2* positions = quads.Positions)
        fixed (Vector2* texels = quads.Texels)
        fixed (uint* colors = quads.Colors)
        fixed (ushort* indices = quads.Indices)
        {
            nint vertices = MakeCopy(
                SKVertexMode.Triangles,
                quads.Count * QuadBuffer.VerticesPerQuad,
                positions,
                texels,
                colors,
                quads.Count * QuadBuffer.IndicesPerQuad,
                indices);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            Release(vertices);
        }
    }

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeCopy(
        SKVertexMode mode,
        int vertexCount,
        Vector2* positions,
        Vector2* texels,
        uint* colors,
        int indexCount,
        ushort* indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    private static extern void Release(nint vertices);
}
