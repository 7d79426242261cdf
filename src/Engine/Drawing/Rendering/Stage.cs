using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Everything in the running game that can be drawn or that looks at it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>How often what is soon to be seen is looked over, for pictures that are missing.</summary>
    private const int FramesBetweenPreparing = 15;

    private readonly HashSet<Sprite> kept = [];
    private FrameRenderer? renderer;
    private int framesToPreparing;
    private Node? rehearsedScene;
    private int lastSerial;

    public Stage() => Painter = new WorldPainter(Drawables);

    public static Stage Current => Runtime.Current.Service<Stage>();

    internal SpatialGrid Drawables { get; } = new();

    internal LookChanges Changes { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<IOverlay> Overlays { get; } = [];

    internal WorldPainter Painter { get; }

    /// <summary>Overlays are drawn in the order they were added.</summary>
    public void Add(IOverlay overlay) => Overlays.Add(overlay);

    public void Remove(IOverlay overlay) => Overlays.Remove(overlay);

    /// <summary>
    /// Keeps the sprite painted at the size it was last drawn at, however long it goes unused: for a large picture that
    /// comes back often, such as the one behind every change of scene. The other pictures make room for it.
    /// </summary>
    public void KeepPainted(Sprite sprite) => kept.Add(sprite);

    public void Dispose() => renderer?.Dispose();

    /// <summary>A game that is never drawn never makes a renderer, and so rasterises nothing.</summary>
    internal void Draw(SKCanvas canvas, Vector2 size)
    {
        GRRecordingContext? context = canvas.Context;
        if (renderer == null || renderer.Context?.Handle != context?.Handle)
        {
            renderer?.Dispose();
            renderer = new FrameRenderer(context, kept);
        }

        if (context != null)
        {
            Runtime.Current.Sprites.PrepareAhead();
            if (--framesToPreparing <= 0)
            {
                framesToPreparing = FramesBetweenPreparing;
                renderer.Prepare(this, Runtime.Current.Scenes.Held, canvas, size);
            }
        }

        // Within a frame nothing changes, so the views of it may share what they find. Each frame searches afresh.
        Drawables.Forget();

        // Between two scenes a wait goes unnoticed, and the new one is then sharp from its first frame.
        if (context != null && rehearsedScene != Runtime.Current.Scenes.Root)
        {
            rehearsedScene = Runtime.Current.Scenes.Root;
            renderer.Rehearse(this, canvas, size);
        }

        renderer.Draw(this, canvas, size);
    }

    /// <summary>Whether a camera looks at the area. The answer is the same whether or not frames are drawn.</summary>
    internal bool IsInView(in Rect area)
    {
        foreach (Camera camera in Cameras)
        {
            if (camera.View.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A number that is new in this game, and the same in every run of it.</summary>
    internal int NextSerial() => ++lastSerial;
}
