using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Draws sprites in the order they are given, with as few draw calls as it can. Rectangles are in the caller's own
/// space, with y up; <see cref="Transform"/> takes them to the target's pixels, with y down.
/// </summary>
public sealed class SpriteBatch : IDisposable
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly SpriteAtlas atlas;
    private readonly QuadBuffer quads = new();
    private readonly SKPaint fadePaint = new();
    private readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };

    internal SpriteBatch(SpriteAtlas atlas) => this.atlas = atlas;

    public Matrix3x2 Transform { get; set; }

    /// <summary>The target's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The target, in pixels, for text and clips. Asking for it draws the sprites that are waiting.</summary>
    public SKCanvas Canvas
    {
        get
        {
            quads.Flush();
            return quads.Canvas;
        }
    }

    /// <summary>Sprites are only asked of the atlas, however faint they are, and not drawn.</summary>
    internal bool IsRehearsing { get; set; }

    /// <summary>Sprites are only painted in the background, if they are not at hand, and not drawn.</summary>
    internal bool IsPreparing { get; set; }

    public void Draw(Sprite sprite, in Rect dest, Color color, bool additive = false) =>
        DrawPart(sprite, dest, Whole, color, additive);

    public void Fill(in Rect dest, Color color, bool additive = false) => Draw(Sprite.Solid, dest, color, additive);

    /// <summary>
    /// Of the sprite stretched over <paramref name="dest"/>, draws only a part, given from (0, 0) at the bottom left to
    /// (1, 1) at the top right.
    /// </summary>
    public void DrawPart(Sprite sprite, in Rect dest, in Rect part, Color color, bool additive = false)
    {
        if (Find(sprite, dest.Size / sprite.Size, color, additive) is { } region)
        {
            Vector2 corner = dest.Min + (part.Min * dest.Size);
            var shown = new Rect(corner.X, corner.Y, part.Width * dest.Width, part.Height * dest.Height);
            quads.Add(region, part, shown, Transform, (uint)color.ToSkia());
        }
    }

    /// <summary>Stretches the middle only. A unit of the border covers <paramref name="borderScale"/>.</summary>
    public void DrawSliced(Sprite sprite, in Rect dest, float borderScale, Color color, bool additive = false)
    {
        SpriteBorder border = sprite.Border;
        if (border.IsEmpty)
        {
            Draw(sprite, dest, color, additive);
            return;
        }

        if (dest.Width <= 0 || dest.Height <= 0 || Find(sprite, new(borderScale), color, additive) is not { } region)
        {
            return;
        }

        // Borders that do not fit shrink until they meet.
        float scaleX = MathF.Min(borderScale, dest.Width / (border.Left + border.Right));
        float scaleY = MathF.Min(borderScale, dest.Height / (border.Bottom + border.Top));
        ReadOnlySpan<float> x =
            [dest.Left, dest.Left + (border.Left * scaleX), dest.Right - (border.Right * scaleX), dest.Right];
        ReadOnlySpan<float> y =
            [dest.Bottom, dest.Bottom + (border.Bottom * scaleY), dest.Top - (border.Top * scaleY), dest.Top];
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - (border.Right / sprite.Size.X), 1];
        ReadOnlySpan<float> v = [0, border.Bottom / sprite.Size.Y, 1 - (border.Top / sprite.Size.Y), 1];
        uint packed = (uint)color.ToSkia();
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                quads.Add(region, Cell(u, v, column, row), Cell(x, y, column, row), Transform, packed);
            }
        }
    }

    /// <summary>Repeats the sprite from the bottom left. A unit of it covers <paramref name="scale"/>.</summary>
    public void DrawTiled(Sprite sprite, in Rect dest, float scale, Color color, bool additive = false)
    {
        if (Find(sprite, new(scale), color, additive) is not { } region)
        {
            return;
        }

        Vector2 tile = sprite.Size * scale;
        Vector2 count = dest.Size / tile;
        uint packed = (uint)color.ToSkia();
        for (int row = 0; row < count.Y; row++)
        {
            for (int column = 0; column < count.X; column++)
            {
                var part = new Rect(0, 0, MathF.Min(1, count.X - column), MathF.Min(1, count.Y - row));
                Vector2 corner = dest.Min + (new Vector2(column, row) * tile);
                var cell = new Rect(corner.X, corner.Y, part.Width * tile.X, part.Height * tile.Y);
                quads.Add(region, part, cell, Transform, packed);
            }
        }
    }

    /// <summary>Has the sprite painted at so many pixels per unit in the background, not drawn.</summary>
    internal void Prepare(Sprite sprite, float scale) => atlas.Prepare(sprite, scale, additive: false);

    /// <summary>Shows what the texture's camera sees, with the colour's opacity.</summary>
    public void DrawTexture(RenderTexture texture, in Rect dest, Color color)
    {
        if (texture.Camera is not { IsRunning: true } camera || color.A <= 0)
        {
            return;
        }

        Matrix3x2 transform = Transform;
        Rect pixels = dest.Transformed(transform);
        int saved = Canvas.Save();
        Canvas.ClipRect(pixels.ToSkia());
        if (color.A < 1)
        {
            fadePaint.Color = color.ToSkia();
            Canvas.SaveLayer(fadePaint);
        }

        Canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        camera.Draw(this, pixels);
        Canvas.RestoreToCount(saved);
        Transform = transform;
    }

    /// <summary>What is drawn until <see cref="EndMask"/> shows only inside the rectangle and its mask.</summary>
    public void BeginMask(Sprite? mask, in Rect dest)
    {
        SKCanvas canvas = Canvas;
        canvas.Save();
        canvas.ClipRect(dest.Transformed(Transform).ToSkia());
        if (mask != null)
        {
            canvas.SaveLayer();
        }
    }

    /// <summary>Takes the same arguments, under the same transform, as <see cref="BeginMask"/>.</summary>
    public void EndMask(Sprite? mask, in Rect dest)
    {
        if (mask != null)
        {
            Canvas.SaveLayer(maskPaint);
            Draw(mask, dest, Color.White);
            Canvas.Restore();
            Canvas.Restore();
        }

        Canvas.Restore();
    }

    public void Dispose()
    {
        fadePaint.Dispose();
        maskPaint.Dispose();
    }

    internal void Begin(SKCanvas canvas, Vector2 size)
    {
        quads.Canvas = canvas;
        Size = size;
        Transform = new Matrix3x2(1, 0, 0, -1, 0, size.Y);
    }

    internal void Flush() => quads.Flush();

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);

    /// <summary>
    /// The raster for a sprite whose unit covers so much of the caller's space; null if unseen, or if its first raster
    /// is still being painted.
    /// </summary>
    private AtlasRegion? Find(Sprite sprite, Vector2 unit, Color color, bool additive)
    {
        Vector2 scale = Vector2.Abs(unit * Transform.AxisLengths());
        if (!(scale.X > 0 && scale.Y > 0 && (color.A > 0 || IsRehearsing || IsPreparing)))
        {
            return null;
        }

        if (IsPreparing)
        {
            atlas.Prepare(sprite, MathF.Max(scale.X, scale.Y), additive);
            return null;
        }

        AtlasRegion? region = atlas.Get(sprite, MathF.Max(scale.X, scale.Y), additive, exact: IsRehearsing);
        return IsRehearsing ? null : region;
    }
}
