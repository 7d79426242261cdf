using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>Paints sprites into pixels. Safe on any thread.</summary>
internal static class SpriteRaster
{
    private const int BytesPerPixel = 4;
    private const int AlphaByte = 3;

    /// <summary>
    /// An additive copy keeps its premultiplied colour and has no alpha. Ordinary blending then adds it, so glows and
    /// solid sprites share one draw call.
    /// </summary>
    public static SKBitmap Paint(Sprite sprite, float scale, bool additive)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(sprite.Picture);
        }

        if (additive)
        {
            Span<byte> pixels = bitmap.GetPixelSpan();
            for (int i = AlphaByte; i < pixels.Length; i += BytesPerPixel)
            {
                pixels[i] = 0;
            }
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
