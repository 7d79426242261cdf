using SkiaSharp;

namespace Lanterndeep.Engine.Interface;

/// <summary>Shows a sprite, sliced if it has a border, or a camera's picture. With neither it shows nothing.</summary>
public sealed class UiImage : Graphic, ISpriteHolder
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public RenderTexture? Texture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>How far it is drawn beyond its rectangle, for art that includes a shadow or a glow.</summary>
    public float Outset { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>What lies below this node shows only where the sprite is opaque.</summary>
    public bool MasksChildren { get; set; }

    private bool isFullSizeWanted;

    private Vector2 NaturalSize => Sprite is { Border.IsEmpty: true } ? Sprite.Size : Vector2.Zero;

    internal override Extent MeasureWidth() => new(0, NaturalSize.X);

    internal override Extent MeasureHeight(float width) =>
        new(0, Fit == ImageFit.Inside && NaturalSize.X > 0 ? width * NaturalSize.Y / NaturalSize.X : NaturalSize.Y);

    /// <summary>
    /// Has the sprite painted in the background at the size of the rectangle when it is next drawn, while a smaller
    /// raster stands in. A picture that grows into view is then sharp as soon as it can be, where it would otherwise
    /// be blurred until it stops growing, and the frame that opens it does not wait for it.
    /// </summary>
    public void PaintAtFullSize() => isFullSizeWanted = true;

    private protected override void Draw(SpriteBatch batch, Rect bounds, Color color)
    {
        bounds = bounds.Grown(Outset);
        if (Texture != null)
        {
            batch.DrawTexture(Texture, bounds, color);
        }
        else if (Sprite == null || FillAmount == 0)
        {
            return;
        }
        else if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            ClipToSector(batch, bounds);
            DrawSprite(batch, Sprite, bounds, Vector2.One, color);
            batch.Canvas.Restore();
        }
        else
        {
            Vector2 filled = FillMode == FillMode.Vertical ? new(1, FillAmount) : new(FillAmount, 1);
            DrawSprite(batch, Sprite, bounds, filled, color);
        }
    }

    // Thin edges blur when they fall between two pixels.
    private static Rect SnapToPixels(Rect bounds, Matrix3x2 toPixels)
    {
        if (toPixels.M12 != 0 || !Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal))
        {
            return bounds;
        }

        Rect pixels = bounds.Transformed(toPixels);
        return Numerics.Rect.FromMinMax(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)).Transformed(toLocal);
    }

    private void DrawSprite(SpriteBatch batch, Sprite sprite, Rect bounds, Vector2 filled, Color color)
    {
        if (!sprite.Border.IsEmpty)
        {
            Rect shown = bounds with { Width = bounds.Width * filled.X, Height = bounds.Height * filled.Y };
            batch.DrawSliced(sprite, SnapToPixels(shown, batch.Transform), 1, color);
            return;
        }

        Vector2 scale = bounds.Size / sprite.Size;
        Vector2 size = Fit switch
        {
            ImageFit.Inside => sprite.Size * Math.Min(scale.X, scale.Y),
            ImageFit.Cover => sprite.Size * Math.Max(scale.X, scale.Y),
            _ => bounds.Size,
        };
        if (isFullSizeWanted && Node.GetInParents<UiCanvas>() is { } canvas)
        {
            isFullSizeWanted = false;
            batch.Prepare(sprite, size.X / sprite.Size.X * canvas.ScaleFactor);
        }

        Vector2 seen = Vector2.Min(Vector2.One, bounds.Size / size);
        var part = new Rect((1 - seen.X) / 2, (1 - seen.Y) / 2, seen.X * filled.X, seen.Y * filled.Y);
        batch.DrawPart(sprite, Numerics.Rect.FromCenter(bounds.Center, size), part, color);
    }

    private void ClipToSector(SpriteBatch batch, Rect bounds)
    {
        Rect pixels = bounds.Transformed(batch.Transform);
        Rect circle = Numerics.Rect.FromCenter(pixels.Center, new Vector2(pixels.Size.Length()));
        using var sector = new SKPathBuilder();
        sector.MoveTo(pixels.Center.X, pixels.Center.Y);
        sector.ArcTo(circle.ToSkia(), -90, 360 * FillAmount, forceMoveTo: false);
        using SKPath path = sector.Detach();
        batch.Canvas.Save();
        batch.Canvas.ClipPath(path, antialias: true);
    }
}
