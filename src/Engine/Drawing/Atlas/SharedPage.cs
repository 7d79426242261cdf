using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>A texture that is filled with small rasters, shelf by shelf.</summary>
internal sealed class SharedPage(GRRecordingContext? context) : AtlasPage(new SKSizeI(Side, Side))
{
    private const int Side = 2048;
    private const int ShelfStep = 8;

    /// <summary>Edge pixels are repeated into this margin, so that adjoining tiles show no seam.</summary>
    private const int Margin = 1;

    private readonly SKSurface surface = Surfaces.Create(context, new SKSizeI(Side, Side));
    private readonly List<Shelf> shelves = [];
    private readonly Queue<(SpriteRaster Raster, Vector2 Origin)> awaited = [];
    private int filledHeight;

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
        Invalidate();
        return new AtlasRegion(this, origin, new Vector2(raster.Size.Width, raster.Size.Height));
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    protected override SKImage Complete()
    {
        while (awaited.TryDequeue(out (SpriteRaster Raster, Vector2 Origin) next))
        {
            (float x, float y) = (next.Origin.X, next.Origin.Y);
            using SKBitmap pixels = next.Raster.Take();
            using SKImage image = SKImage.FromBitmap(pixels);
            using SKShader shader =
                image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
            using var copy = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(new Rect(x, y, image.Width, image.Height).Grown(Margin).ToSkia(), copy);
        }

        return surface.Snapshot();
    }

    private Shelf? FindShelf(int width, int height)
    {
        foreach (Shelf shelf in shelves)
        {
            bool snug = height <= shelf.Height && shelf.Height <= (height * 4 / 3) + ShelfStep;
            if (snug && shelf.FilledWidth + width <= Side)
            {
                return shelf;
            }
        }

        if (filledHeight + height > Side)
        {
            return null;
        }

        int rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var added = new Shelf(filledHeight, Math.Min(rounded, Side - filledHeight));
        shelves.Add(added);
        filledHeight += added.Height;
        return added;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int FilledWidth { get; set; }
    }
}
