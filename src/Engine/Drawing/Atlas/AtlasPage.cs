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

    /// <summary>Copies a raster in; null when there is no room.</summary>
    public AtlasRegion? TryAdd(SKBitmap raster)
    {
        int width = raster.Width + (2 * Margin);
        int height = raster.Height + (2 * Margin);
        if (FindShelf(width, height) is not { } shelf)
        {
            return null;
        }

        // While the paint holds a snapshot, drawing on the surface would copy all of it.
        paint.Shader = null;
        paintIsCurrent = false;

        var origin = new Vector2(shelf.FilledWidth + Margin, shelf.Top + Margin);
        using SKImage image = SKImage.FromBitmap(raster);
        using SKShader shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(origin.X, origin.Y));
        using var copy = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(shelf.FilledWidth, shelf.Top, width, height, copy);
        shelf.FilledWidth += width;
        return new AtlasRegion(this, origin, new Vector2(raster.Width, raster.Height));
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
