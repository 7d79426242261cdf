using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Draws whole frames: the cameras with their post-processing, then the overlays.</summary>
internal sealed class FrameRenderer : IDisposable
{
    // The atlas has room for the small sprites, and for some screens of landscape to come back to. Beyond the pixels
    // of a full HD window it grows no further: a larger one would otherwise keep hundreds of megabytes of them.
    private const long AtlasBytes = 72L << 20;
    private const long AtlasBytesPerPixel = 6 * sizeof(uint);
    private const long AtlasPixels = 1920 * 1080;

    private readonly SpriteAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly PostProcessor postProcessor;
    private readonly Backdrop backdrop;

    /// <param name="context">The graphics card of a window, or null to draw exact stills in memory.</param>
    /// <param name="kept">Sprites whose pictures stay painted between uses.</param>
    public FrameRenderer(GRRecordingContext? context, IReadOnlySet<Sprite> kept)
    {
        Context = context;
        atlas = new SpriteAtlas(context, waitForDetail: context == null, kept);
        batch = new SpriteBatch(atlas);
        postProcessor = new PostProcessor(context);
        backdrop = new Backdrop(context, atlas, mayStretch: context != null);
    }

    public GRRecordingContext? Context { get; }

    /// <summary>
    /// Has the pictures that are soon to be seen painted in the background: those of the next shot of each camera,
    /// and those with which each scene that is still being loaded will begin.
    /// </summary>
    public void Prepare(Stage stage, IEnumerable<Node> loading, SKCanvas canvas, Vector2 size)
    {
        batch.IsPreparing = true;
        batch.Begin(canvas, size);
        stage.Cameras.ForEach(camera => camera.PrepareUpcoming(batch));
        foreach (Node root in loading)
        {
            foreach (Camera camera in root.GetAllInChildren<Camera>(includeInactive: true))
            {
                if (camera.TargetTexture == null)
                {
                    camera.PrepareFirstView(batch, root);
                }
            }
        }

        batch.IsPreparing = false;
    }

    /// <summary>
    /// Goes through a frame only to have all its pictures painted, side by side and at their true sizes, even those
    /// that have yet to fade in. The frame that is drawn next covers what this leaves on the canvas.
    /// </summary>
    /// <remarks>The pictures are first all begun on other cores, and then waited for one by one.</remarks>
    public void Rehearse(Stage stage, SKCanvas canvas, Vector2 size)
    {
        batch.IsPreparing = true;
        RehearsePass(stage, canvas, size);
        batch.IsPreparing = false;
        batch.IsRehearsing = true;
        RehearsePass(stage, canvas, size);
        batch.IsRehearsing = false;
    }

    public void Draw(Stage stage, SKCanvas canvas, Vector2 size)
    {
        atlas.BeginFrame(AtlasBytes + (AtlasBytesPerPixel * Math.Min((long)(size.X * size.Y), AtlasPixels)));
        bool isCovered = false;
        foreach (Camera camera in stage.Cameras)
        {
            if (camera.TargetTexture == null)
            {
                DrawCamera(camera, canvas, size);
                isCovered = true;
            }
        }

        if (!isCovered)
        {
            canvas.Clear(SKColors.Black);
        }

        DrawOverlays(stage, canvas, size);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        postProcessor.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void RehearsePass(Stage stage, SKCanvas canvas, Vector2 size)
    {
        foreach (Camera camera in stage.Cameras.Where(camera => camera.TargetTexture == null))
        {
            batch.Begin(canvas, size);
            camera.Rehearse(batch);
        }

        DrawOverlays(stage, canvas, size);
    }

    private void DrawOverlays(Stage stage, SKCanvas canvas, Vector2 size)
    {
        foreach (IOverlay overlay in stage.Overlays)
        {
            batch.Begin(canvas, size);
            overlay.Draw(batch);
            batch.Flush();
        }
    }

    private void DrawCamera(Camera camera, SKCanvas canvas, Vector2 size)
    {
        PostProcessProfile? profile = camera.PostProcess;
        SKCanvas target = profile == null ? canvas : postProcessor.Begin(size);
        bool hasBackdrop = backdrop.TryDraw(camera, batch, target, size);
        if (!hasBackdrop)
        {
            target.Clear(camera.Background.WithAlpha(1).ToSkia());
        }

        batch.Begin(target, size);
        camera.Draw(batch, new Rect(0, 0, size.X, size.Y), hasBackdrop ? camera.BackdropOrder!.Value : int.MinValue);
        if (profile != null)
        {
            postProcessor.Finish(profile, canvas);
        }
    }
}
