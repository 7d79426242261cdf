/*
 * Owns an SDL window that OpenGL draws to, with its full-screen mode, cursors and icon. SDL places
 * and sizes the window in system units while Size is in pixels, and Density converts between them.
 * Measure refreshes both, and whatever reads them, such as SetResolution, relies on the latest
 * call. Changes of mode and size are followed by SDL_SyncWindow, because SDL may otherwise carry
 * them out later and the next step would act on the old state.
 */
namespace Lanterndeep.Desktop;

internal sealed unsafe class SdlWindow : IWindow, IDisposable
{
    private const float StandardDpi = 96;

    private static readonly Vector2Int StartSize = new(1280, 720);
    private static readonly Vector2Int SmallestSize = new(800, 540);

    private readonly SDL_Window* window;
    /// <summary>
    /// Filled by CursorOf, so that each image becomes a native cursor once. Held as nint because a
    /// pointer cannot be a type argument.
    /// </summary>
    private readonly Dictionary<CursorImage, nint> cursors = [];

    /// <summary>Where the window stood, and how large it was, in the system's units before it filled the screen.</summary>
    private (int X, int Y, int Width, int Height)? windowed;

    public SdlWindow()
    {
        // Must come before the window is created, since SDL chooses the window's pixel format from
        // these attributes.
        GlSurface.RequestAttributes();
        window = SDL_CreateWindow(
            Program.Title,
            StartSize.X,
            StartSize.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
        {
            throw new MachineException("No window with OpenGL could be opened");
        }

        SDL_SetWindowMinimumSize(window, SmallestSize.X, SmallestSize.Y);
        Surface = new GlSurface(window);
        // Size is zero until this call, and the first frame below is drawn at that size.
        Measure();

        // Show a dark window, not what lay behind it, while the content loads.
        Surface.Begin(Size).Clear(SkiaSharp.SKColors.Black);
        Surface.Present();
    }

    public GlSurface Surface { get; }

    public Vector2Int Size { get; private set; }

    /// <summary>Pixels to one of the units in which the system places windows and the pointer.</summary>
    public float Density { get; private set; } = 1;

    public Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public float Dpi => StandardDpi * SDL_GetWindowDisplayScale(window);

    /// <summary>
    /// Either flag is enough, as Has asks for any of the bits and not for all.
    /// </summary>
    public bool IsHidden => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>
    /// Zero and negative rates are stored as 1.
    /// </summary>
    public int TargetFrameRate { get; set => field = Math.Max(1, value); } = 60;

    public IReadOnlyList<Vector2Int> Resolutions
    {
        get
        {
            int count;
            SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window), &count);
            // Modes that differ only in refresh rate have the same size: 1920x1080 at 60 and at
            // 144 Hz become one entry.
            HashSet<Vector2Int> sizes = [];
            for (int i = 0; i < count; i++)
            {
                sizes.Add(PixelsOf(modes[i]));
            }

            SDL_free(modes);
            return [.. sizes.OrderBy(size => size.X).ThenBy(size => size.Y)];
        }
    }

    /// <summary>
    /// Full screen is a borderless window over the desktop, which keeps the display's own mode. Leaving it puts the
    /// window back where it stood, at the size it had.
    /// </summary>
    public bool Fullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            // Without this, setting true twice would overwrite the remembered place with that of
            // the full screen.
            if (value == Fullscreen)
            {
                return;
            }

            if (value)
            {
                int x, y, width, height;
                SDL_GetWindowPosition(window, &x, &y);
                SDL_GetWindowSize(window, &width, &height);
                windowed = (x, y, width, height);
            }

            SDL_SetWindowFullscreen(window, value);
            // Waits for the mode to change, so that the size and position below reach a window
            // that has already left full screen.
            SDL_SyncWindow(window);
            if (!value && windowed is var (left, top, w, h))
            {
                SDL_SetWindowSize(window, w, h);
                SDL_SetWindowPosition(window, left, top);
                SDL_SyncWindow(window);
            }
        }
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool CursorConfined
    {
        get;
        set
        {
            if (field != value)
            {
                // Stores the wish and passes it on in one step. The getter returns this stored
                // value and does not ask SDL.
                SDL_SetWindowMouseGrab(window, field = value);
            }
        }
    }

    /// <summary>Takes the window's size for the coming frame, so that all of the frame sees the same.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // At least one pixel each way, so that a size of zero never reaches the drawing code.
        Size = new Vector2Int(Math.Max(1, width), Math.Max(1, height));
        Density = SDL_GetWindowPixelDensity(window);
    }

    /// <summary>Leaving full screen restores the window as it was, and takes the size asked for only after that.</summary>
    public void SetResolution(Vector2Int size, bool fullscreen)
    {
        Fullscreen = fullscreen;
        if (!fullscreen)
        {
            // From pixels to the system's units: 1920x1080 at a density of 2 asks for 960x540. In
            // full screen the size is ignored.
            SDL_SetWindowSize(window, (int)(size.X / Density), (int)(size.Y / Density));
            SDL_SyncWindow(window);
        }
    }

    public void SetCursor(CursorImage? image)
    {
        SDL_Cursor* cursor = image == null ? SDL_GetDefaultCursor() : CursorOf(image);
        // Callers may repeat the same image freely, as only a change reaches SDL.
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }
    }

    public void SetIcon(PixelImage image)
    {
        SDL_Surface* surface = SurfaceOf(image);
        SDL_SetWindowIcon(window, surface);
        // SDL keeps its own copy of the icon, so the surface can go at once.
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // The surface was made from the window and has to go before it.
        Surface.Dispose();
        SDL_DestroyWindow(window);
    }

    /// <summary>
    /// A mode of 1280x800 at a density of 2 counts as 2560x1600.
    /// </summary>
    private static Vector2Int PixelsOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    private static SDL_Surface* SurfaceOf(PixelImage image)
    {
        // SDL names this format from the highest bits of a 32-bit number down, so on a
        // little-endian machine the bytes lie as R, G, B, A.
        SDL_PixelFormat bytesInRgbaOrder = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        SDL_Surface* surface = SDL_CreateSurface(image.Width, image.Height, bytesInRgbaOrder);
        // Copies all rows as one block, which relies on the image and the surface having the same
        // row length.
        image.Pixels.CopyTo(new Span<byte>((void*)surface->pixels, surface->pitch * image.Height));
        return surface;
    }

    private SDL_Cursor* CursorOf(CursorImage image)
    {
        if (!cursors.TryGetValue(image, out nint cursor))
        {
            SDL_Surface* surface = SurfaceOf(image.Picture);
            cursors[image] = cursor = (nint)SDL_CreateColorCursor(surface, image.HotSpot.X, image.HotSpot.Y);
            SDL_DestroySurface(surface);
        }

        return (SDL_Cursor*)cursor;
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
