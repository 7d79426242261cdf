/*
 * Keeps window settings in plain properties with no real display behind them; entering full screen
 * saves the size, leaving it restores that size, and the safe area follows whatever size is
 * current.
 */
namespace Lanterndeep.Engine.Simulation;

/// <summary>A window that only remembers what it was told, and, as a desktop does, its size before full screen.</summary>
public sealed class SimulatedWindow : IWindow
{
    private Vector2Int windowedSize;

    public Vector2Int Size { get; set; } = new(1280, 720);

    public Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public float Dpi { get; set; } = 96;

    public IReadOnlyList<Vector2Int> Resolutions { get; set; } = [new(1024, 768), new(1280, 720), new(1920, 1080)];

    public bool Fullscreen
    {
        get;
        set
        {
            // Acts only on a change: a repeated true would otherwise overwrite the saved windowed
            // size with the full-screen one.
            if (value && !field)
            {
                windowedSize = Size;
            }
            else if (!value && field)
            {
                Size = windowedSize;
            }

            field = value;
        }
    }

    public bool KeepAwake { get; set; }

    public int TargetFrameRate { get; set; }

    public bool CursorVisible { get; set; } = true;

    public bool CursorConfined { get; set; }

    public CursorImage? Cursor { get; private set; }

    public PixelImage? Icon { get; private set; }

    public void SetResolution(Vector2Int size, bool fullscreen)
    {
        // Must come before the size: switching from 1280x720 to full screen at 1920x1080 has to
        // save 1280x720, and leaving full screen would overwrite a size set earlier.
        Fullscreen = fullscreen;
        Size = size;
    }

    public void SetCursor(CursorImage? image) => Cursor = image;

    public void SetIcon(PixelImage image) => Icon = image;
}
