using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Keeps a picture of what a camera sees below its <see cref="Camera.BackdropOrder"/>, for as long as nothing in it
/// changes. Scenery lies many layers deep, and one copy is far cheaper than blending them all again. The picture
/// reaches beyond the screen, so that it also lasts through some panning.
/// </summary>
/// <param name="mayStretch">
/// While the view zooms, the picture is stretched to follow it, and painted anew at the new scale once the zoom
/// rests. Without it, every frame of a zoom is drawn exactly.
/// </param>
internal sealed class Backdrop(GRRecordingContext? context, SpriteAtlas atlas, bool mayStretch) : IDisposable
{
    private const float MarginShare = 1f / 8;

    /// <summary>How far a picture is enlarged at most before it is painted again at the scale of the moment.</summary>
    private const float MaxStretch = 1.5f;

    private readonly ScratchSurface picture = new(context);
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Drawable> contents = [];
    private Rect area;
    private (Vector2 Size, float Zoom) framing;
    private int? lastLook;
    private int? paintedLook;
    private Rect paintedArea;
    private (Vector2 Size, float Zoom) paintedFraming;

    /// <summary>Covers the target with the backdrop, unless it is changing and is best drawn directly.</summary>
    public bool TryDraw(Camera camera, SpriteBatch batch, SKCanvas target, Vector2 size)
    {
        if (camera.BackdropOrder is not { } order || camera.OrthographicSize <= 0)
        {
            return false;
        }

        Rect view = camera.View;
        float scale = size.Y / view.Height;
        float margin = MathF.Round(size.Y * MarginShare);
        if (framing != (size, camera.OrthographicSize) || !area.Contains(view.Min) || !area.Contains(view.Max))
        {
            (area, framing) = (view.Grown(margin / scale), (size, camera.OrthographicSize));
        }

        int? look = Look(camera, order, area, framing);
        bool isStill = look != null && look == lastLook;
        lastLook = look;
        if (!isStill)
        {
            return mayStretch && TryStretch(camera, order, batch, target, view, look, size + new Vector2(2 * margin));
        }

        if (paintedLook != look)
        {
            Paint(camera, order, batch, size + new Vector2(2 * margin), look);
        }

        Show(target, view);
        return true;
    }

    public void Dispose()
    {
        picture.Dispose();
        copy.Dispose();
    }

    /// <summary>
    /// Shows the picture last painted, scaled to a view that moves or zooms, while what it shows is unchanged. When it
    /// no longer covers the view, or would be blurred, it is painted anew for the view of the moment.
    /// </summary>
    private bool TryStretch(
        Camera camera, int order, SpriteBatch batch, SKCanvas target, Rect view, int? look, Vector2 pixels)
    {
        if (paintedLook == null || look == null || Look(camera, order, paintedArea, paintedFraming) != paintedLook)
        {
            return false;
        }

        bool covers = paintedArea.Contains(view.Min) && paintedArea.Contains(view.Max);
        bool isSharp = paintedFraming.Size == framing.Size && paintedFraming.Zoom <= framing.Zoom * MaxStretch;
        if (!covers || !isSharp)
        {
            Paint(camera, order, batch, pixels, look);
        }

        Show(target, view);
        return true;
    }

    private void Show(SKCanvas target, Rect view)
    {
        float scale = framing.Size.Y / view.Height;
        Vector2 corner = new Vector2(paintedArea.Left - view.Left, view.Top - paintedArea.Top) * scale;
        using SKImage image = picture.Snapshot();
        if (paintedFraming == framing)
        {
            // Whole pixels keep it sharp, and the half pixel by which it may be off cannot be seen.
            corner = Vector2.Round(corner);
            target.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, copy);
        }
        else
        {
            var dest = SKRect.Create(corner.X, corner.Y, paintedArea.Width * scale, paintedArea.Height * scale);
            target.DrawImage(image, dest, Surfaces.Smooth, copy);
        }
    }

    /// <summary>A number that changes with the picture. Null with nothing to keep, or no way to tell.</summary>
    private int? Look(Camera camera, int order, Rect seen, (Vector2 Size, float Zoom) scale)
    {
        Stage.Current.Drawables.Query(seen, camera.CullingMask, contents);
        int? sum = 0;
        bool isEmpty = true;
        foreach (Drawable drawable in contents)
        {
            if (drawable.OuterOrder < order)
            {
                sum += drawable.Look;
                isEmpty = false;
            }
        }

        contents.Clear();
        return isEmpty || sum == null ? null : HashCode.Combine(sum, seen, scale, camera.Background);
    }

    private void Paint(Camera camera, int order, SpriteBatch batch, Vector2 pixels, int? look)
    {
        long standIns = atlas.StandInsGiven;
        batch.Begin(picture.Begin(new SKSizeI((int)pixels.X, (int)pixels.Y)), pixels);
        batch.Canvas.Clear(camera.Background.WithAlpha(1).ToSkia());
        Stage.Current.Painter.Paint(
            batch, area, new Rect(0, 0, pixels.X, pixels.Y), camera.CullingMask, (int.MinValue, order - 1));
        (paintedLook, paintedArea, paintedFraming) = (atlas.StandInsGiven == standIns ? look : null, area, framing);
    }
}
