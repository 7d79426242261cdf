/*
 * Makes a page of one raster, whose pixels are awaited and, given a graphics card, copied to a
 * texture when the page is first uploaded.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>A large raster that is a texture by itself.</summary>
internal sealed class SinglePage(GRRecordingContext? context, SpriteRaster raster) : AtlasPage(raster.Size)
{
    public AtlasRegion Region => new(this, Vector2.Zero, new Vector2(raster.Size.Width, raster.Size.Height));

    /// <summary>
    /// Can succeed only once, as the bitmap it takes is disposed here.
    /// </summary>
    protected override SKImage Complete()
    {
        using SKBitmap pixels = raster.Take();
        if (context is not GRContext card)
        {
            return SKImage.FromBitmap(pixels);
        }

        using SKImage image = SKImage.FromBitmap(pixels);
        return image.ToTextureImage(card, mipmapped: false, budgeted: false) ?? SKImage.FromBitmap(pixels);
    }
}
