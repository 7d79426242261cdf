using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>A sprite that is being painted into pixels on another thread.</summary>
internal sealed class SpriteRaster
{
    private const int BytesPerPixel = 4;
    private const int AlphaByte = 3;

    private readonly Lazy<SKBitmap> pixels;
    private readonly Task painting;

    public SpriteRaster(Sprite sprite, float scale, bool additive)
    {
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        Size = new SKSizeI((int)size.X, (int)size.Y);
        pixels = new Lazy<SKBitmap>(() => Paint(sprite, additive));
        painting = Task.Run(() => pixels.Value);
    }

    public SKSizeI Size { get; }

    public bool IsDone => painting.IsCompleted;

    /// <summary>Waits for the pixels, or paints them here if no thread has begun. The caller owns them.</summary>
    public SKBitmap Take() => pixels.Value;

    private SKBitmap Paint(Sprite sprite, bool additive)
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Size.Width / sprite.Size.X, Size.Height / sprite.Size.Y);
            canvas.DrawPicture(sprite.Picture);
        }

        // An additive copy keeps its premultiplied colour and has no alpha. Ordinary blending then adds it, so glows
        // and solid sprites share one draw call.
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int i = AlphaByte; additive && i < bytes.Length; i += BytesPerPixel)
        {
            bytes[i] = 0;
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
