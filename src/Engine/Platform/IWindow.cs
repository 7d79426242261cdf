namespace Lanterndeep.Engine.Platform;

/// <summary>The game's window and the system cursor over it.</summary>
public interface IWindow
{
    /// <summary>The size of the picture, in pixels.</summary>
    Vector2Int Size { get; }

    /// <summary>The part of the picture that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    float Dpi { get; }

    /// <summary>The sizes that the display offers, smallest first. May be empty.</summary>
    IReadOnlyList<Vector2Int> Resolutions { get; }

    bool Fullscreen { get; set; }

    bool KeepAwake { get; set; }

    int TargetFrameRate { get; set; }

    bool CursorVisible { get; set; }

    bool CursorConfined { get; set; }

    void SetResolution(Vector2Int size, bool fullscreen);

    /// <summary>Gives the cursor a picture, or the system's own for null.</summary>
    void SetCursor(CursorImage? image);

    void SetIcon(PixelImage image);
}

/// <summary>Rows of unpremultiplied RGBA bytes, the top row first.</summary>
public sealed record PixelImage(int Width, int Height, byte[] Pixels);

/// <summary>A cursor's picture and its hot spot, in pixels from the top left. Keep and reuse each instance.</summary>
public sealed record CursorImage(PixelImage Picture, Vector2Int HotSpot);
