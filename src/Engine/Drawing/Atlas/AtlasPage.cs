using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>One texture, filled with rasters shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Edge pixels are repeated into this margin, so that adjoining tiles show no seam.</summary>
    public const int Margin = 1;

    private const int ShelfStep = 8;

    private readonly SKSurface surface;
    private readonly SKSizeI size;
    private readonly List<Shelf> shelves = [];
    private readonly Queue<(SpriteRaster Raster, Vector2 Origin)> awaited = [];
    private readonly SKPaint paint = new();
    private bool paintIsCurrent;
    private int filledHeight;

    public AtlasPage(GRRecordingContext? context, SKSizeI size)
    {
        this.size = size;
        surface = Surfaces.Create(context, size);
    }

    public long Bytes => 4L * size.Width * size.Height;

    public long LastUsedFrame { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>A paint that samples this page.</summary>
    public SKPaint Paint
    {
        get
        {
            Upload();
            if (!paintIsCurrent)
            {
                using SKImage image = surface.Snapshot();
                using SKShader shader = Surfaces.SmoothShader(image);
                paint.Shader = shader;
                paintIsCurrent = true;
            }

            return paint;
        }
    }

    /// <summary>
    /// Sets room aside for a raster; null when there is none. The pixels are not needed until the page is drawn from,
    /// so all the sprites that are new in a frame are painted side by side.
    /// </summary>
    public AtlasRegion? TryAdd(SpriteRaster raster)
    {
        int width = raster.Size.Width + (2 * Margin);
        if (FindShelf(width, raster.Size.Height + (2 * Margin)) is not { } shelf)
        {
            return null;
        }

        var origin = new Vector2(shelf.FilledWidth + Margin, shelf.Top + Margin);
        shelf.FilledWidth += width;
        awaited.Enqueue((raster, origin));
        return new AtlasRegion(this, origin, new Vector2(raster.Size.Width, raster.Size.Height));
    }

    /// <summary>Copies in the rasters that have been added, waiting for them if need be.</summary>
    public void Upload()
    {
        while (awaited.TryDequeue(out (SpriteRaster Raster, Vector2 Origin) next))
        {
            // While the paint holds a snapshot, drawing on the surface would copy all of it.
            paint.Shader = null;
            paintIsCurrent = false;

            (float x, float y) = (next.Origin.X, next.Origin.Y);
            using SKBitmap pixels = next.Raster.Take();
            using SKImage image = SKImage.FromBitmap(pixels);
            using SKShader shader =
                image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
            using var copy = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(new Rect(x, y, image.Width, image.Height).Grown(Margin).ToSkia(), copy);
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        paint.Dispose();
        surface.Dispose();
    }

    private Shelf? FindShelf(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            bool snug = height <= shelf.Height && shelf.Height <= (height * 4 / 3) + ShelfStep;
            if (snug && shelf.FilledWidth + width <= size.Width)
            {
                return shelf;
            }
        }

        if (filledHeight + height > size.Height || width > size.Width)
        {
            return null;
        }

        int rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var added = new Shelf(filledHeight, Math.Min(rounded, size.Height - filledHeight));
        shelves.Add(added);
        filledHeight += added.Height;
        return added;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int FilledWidth { get; set; }
    }
}
