using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Keeps a picture of what a camera sees below its <see cref="Camera.BackdropOrder"/>, for as long as nothing in it
/// changes. Scenery lies many layers deep, and one copy is far cheaper than blending them all again. The picture
/// reaches beyond the screen, so that it also lasts through some panning.
/// </summary>
internal sealed class Backdrop(GRRecordingContext? context, SpriteAtlas atlas) : IDisposable
{
    private const float MarginShare = 1f / 8;

    private readonly ScratchSurface picture = new(context);
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Drawable> contents = [];
    private Rect area;
    private (Vector2 Size, float Zoom) framing;
    private int? lastLook;
    private int? paintedLook;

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

        int? look = Look(camera, order);
        bool isStill = look != null && look == lastLook;
        lastLook = look;
        if (!isStill)
        {
            return false;
        }

        if (paintedLook != look)
        {
            long standIns = atlas.StandInsGiven;
            Paint(camera, order, batch, size + new Vector2(2 * margin));
            paintedLook = atlas.StandInsGiven == standIns ? look : null;
        }

        // Whole pixels keep it sharp, and the half pixel by which it may be off cannot be seen.
        Vector2 corner = Vector2.Round(new Vector2(area.Left - view.Left, view.Top - area.Top) * scale);
        using SKImage image = picture.Snapshot();
        target.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, copy);
        return true;
    }

    public void Dispose()
    {
        picture.Dispose();
        copy.Dispose();
    }

    /// <summary>A number that changes with the picture. Null with nothing to keep, or no way to tell.</summary>
    private int? Look(Camera camera, int order)
    {
        Stage.Current.Drawables.Query(area, camera.CullingMask, contents);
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
        return isEmpty || sum == null ? null : HashCode.Combine(sum, area, framing, camera.Background);
    }

    private void Paint(Camera camera, int order, SpriteBatch batch, Vector2 pixels)
    {
        batch.Begin(picture.Begin(new SKSizeI((int)pixels.X, (int)pixels.Y)), pixels);
        batch.Canvas.Clear(camera.Background.WithAlpha(1).ToSkia());
        Stage.Current.Painter.Paint(
            batch, area, new Rect(0, 0, pixels.X, pixels.Y), camera.CullingMask, (int.MinValue, order - 1));
    }
}
