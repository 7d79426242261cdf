using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Draws the filled part of reused vertex arrays. The managed wrapper takes only whole arrays and allocates an object
/// for each call, which would be garbage in every frame.
/// </summary>
internal static class SkiaVertices
{
    private const string Library = "libSkiaSharp";

    public static void Draw(SKCanvas canvas, QuadBuffer quads, SKPaint paint)
    {
        nint vertices = MakeCopy(
            SKVertexMode.Triangles,
            quads.Count * QuadBuffer.VerticesPerQuad,
            quads.Positions,
            quads.Texels,
            quads.Colors,
            quads.Count * QuadBuffer.IndicesPerQuad,
            quads.Indices);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        Release(vertices);
    }

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeCopy(
        SKVertexMode mode,
        int vertexCount,
        Vector2[] positions,
        Vector2[] texels,
        uint[] colors,
        int indexCount,
        ushort[] indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    private static extern void Release(nint vertices);
}
