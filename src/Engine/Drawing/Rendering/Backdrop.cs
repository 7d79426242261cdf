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
    private (long Changes, int Order, int Layers, Rect Area)? judged;
    private bool isKeepable;
    private Look? lastLook;
    private Look? paintedLook;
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

        Look? look = LookOf(camera, order);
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
        Camera camera, int order, SpriteBatch batch, SKCanvas target, Rect view, Look? look, Vector2 pixels)
    {
        // Nothing has changed since it was painted, only the view.
        if (paintedLook is not { } painted || look is not { } now
            || painted with { Area = now.Area, Framing = now.Framing } != now)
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

    /// <summary>What the picture shows at the moment; null with nothing to keep, or no way to tell.</summary>
    private Look? LookOf(Camera camera, int order)
    {
        // Sorting in what has moved may find a drawable in a new group, and so counts that change first.
        Stage.Current.Drawables.SortIn();
        long changes = Stage.Current.Changes.Below(order);
        if (judged != (changes, order, camera.CullingMask, area))
        {
            judged = (changes, order, camera.CullingMask, area);
            isKeepable = IsKeepable(camera, order);
        }

        return isKeepable ? new Look(changes, order, camera.CullingMask, camera.Background, area, framing) : null;
    }

    /// <summary>Whether there is something in the area to keep, and all of it can be kept.</summary>
    private bool IsKeepable(Camera camera, int order)
    {
        Stage.Current.Drawables.Query(area, camera.CullingMask, contents);
        bool isEmpty = true;
        bool isKeepable = true;
        foreach (Drawable drawable in contents)
        {
            if (drawable.OuterOrder < order)
            {
                isEmpty = false;
                isKeepable &= drawable.IsKeepable;
            }
        }

        contents.Clear();
        return isKeepable && !isEmpty;
    }

    private void Paint(Camera camera, int order, SpriteBatch batch, Vector2 pixels, Look? look)
    {
        long standIns = atlas.StandInsGiven;
        batch.Begin(picture.Begin(new SKSizeI((int)pixels.X, (int)pixels.Y)), pixels);
        batch.Canvas.Clear(camera.Background.WithAlpha(1).ToSkia());
        Stage.Current.Painter.Paint(
            batch, area, new Rect(0, 0, pixels.X, pixels.Y), camera.CullingMask, (int.MinValue, order - 1));
        (paintedLook, paintedArea, paintedFraming) = (atlas.StandInsGiven == standIns ? look : null, area, framing);
    }

    /// <summary>
    /// Two pictures are the same when they show the same area at the same scale, with the same background, and no
    /// change below the order has been counted between them.
    /// </summary>
    private readonly record struct Look(
        long Changes, int Order, int Layers, Color Background, Rect Area, (Vector2 Size, float Zoom) Framing);
}
