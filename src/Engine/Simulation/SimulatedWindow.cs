namespace Lanterndeep.Engine.Simulation;

/// <summary>A window that only remembers what it was told.</summary>
public sealed class SimulatedWindow : IWindow
{
    public Vector2Int Size { get; set; } = new(1280, 720);

    public Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public float Dpi { get; set; } = 96;

    public IReadOnlyList<Vector2Int> Resolutions { get; set; } = [new(1024, 768), new(1280, 720), new(1920, 1080)];

    public bool Fullscreen { get; set; }

    public bool KeepAwake { get; set; }

    public int TargetFrameRate { get; set; }

    public bool CursorVisible { get; set; } = true;

    public bool CursorConfined { get; set; }

    public CursorImage? Cursor { get; private set; }

    public PixelImage? Icon { get; private set; }

    public void SetResolution(Vector2Int size, bool fullscreen) => (Size, Fullscreen) = (size, fullscreen);

    public void SetCursor(CursorImage? image) => Cursor = image;

    public void SetIcon(PixelImage image) => Icon = image;
}
