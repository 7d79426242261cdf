using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>A vector picture. It is immutable, and only its header is read until somebody draws it.</summary>
public sealed class Sprite
{
    /// <summary>How many of a picture's own units make one world unit.</summary>
    public const float UnitsPerWorldUnit = 64;

    private readonly Lazy<SKPicture> picture;

    internal Sprite(string id, SvgHeader header, Func<SKPicture> load)
    {
        Id = id;
        Size = header.Size;
        Pivot = header.Pivot;
        Border = header.Border;
        MaxScale = header.MaxScale;
        picture = new Lazy<SKPicture>(load);
    }

    /// <summary>A plain white square, for filling rectangles.</summary>
    public static Sprite Solid { get; } = new("solid", new SvgHeader(Vector2.One, default, default, 1), PaintWhite);

    public string Id { get; }

    /// <summary>The size in the picture's own units, which are interface pixels at 1280x720.</summary>
    public Vector2 Size { get; }

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The point that sits on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public SpriteBorder Border { get; }

    /// <summary>The most pixels per unit that are worth rasterising.</summary>
    internal float MaxScale { get; }

    internal SKPicture Picture => picture.Value;

    /// <summary>Rasterises the picture for the window system, which wants plain pixels.</summary>
    public PixelImage ToPixels(int height)
    {
        float scale = height / Size.Y;
        int width = MathUtil.CeilToInt(Size.X * scale);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(Picture);
        return new PixelImage(width, height, bitmap.Bytes);
    }

    public override string ToString() => Id;

    private static SKPicture PaintWhite()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, 1, 1)).DrawColor(SKColors.White);
        return recorder.EndRecording();
    }
}
