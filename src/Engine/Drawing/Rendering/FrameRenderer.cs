using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Draws whole frames: the cameras with their post-processing, then the overlays.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const long AtlasBudget = 128L << 20;

    private readonly SpriteAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly PostProcessor postProcessor;

    /// <param name="context">The graphics card of a window, or null to draw exact stills in memory.</param>
    public FrameRenderer(GRRecordingContext? context)
    {
        Context = context;
        atlas = new SpriteAtlas(context, waitForDetail: context == null, AtlasBudget);
        batch = new SpriteBatch(atlas);
        postProcessor = new PostProcessor(context);
    }

    public GRRecordingContext? Context { get; }

    public void Draw(Stage stage, SKCanvas canvas, Vector2 size)
    {
        atlas.BeginFrame();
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

        foreach (IOverlay overlay in stage.Overlays)
        {
            batch.Begin(canvas, size);
            overlay.Draw(batch);
            batch.Flush();
        }
    }

    public void Dispose()
    {
        postProcessor.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void DrawCamera(Camera camera, SKCanvas canvas, Vector2 size)
    {
        PostProcessProfile? profile = camera.PostProcess;
        batch.Begin(profile == null ? canvas : postProcessor.Begin(size), size);
        batch.Canvas.Clear(camera.Background.WithAlpha(1).ToSkia());
        camera.Draw(batch, new Rect(0, 0, size.X, size.Y));
        if (profile != null)
        {
            postProcessor.Finish(profile, canvas);
        }
    }
}
