using SkiaSharp;

namespace Lanterndeep.Desktop;

/// <summary>A Skia canvas on the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep of glyphs and spent uploads. Its own default would double the game's memory.
    /// </summary>
    private const long CacheBytes = 32 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private SKSurface? surface;
    private Vector2Int surfaceSize;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        gl = SDL_GL_CreateContext(window);
        GRGlInterface? functions = gl != null ? GRGlInterface.Create(FindFunction) : null;
        context = (functions != null ? GRContext.CreateGl(functions) : null)
            ?? throw new MachineException("OpenGL is not available");
        context.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Says what the drawing needs of the back buffer. Must come before the window is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Lets frames follow each other as fast as they are drawn, so that they can be timed.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public SKCanvas Begin(Vector2Int size)
    {
        if (surface == null || size != surfaceSize)
        {
            const SKColorType Format = SKColorType.Rgba8888;
            var backBuffer = new GRGlFramebufferInfo(0, Format.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.X, size.Y, 0, StencilBits, backBuffer);
            surface?.Dispose();
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>GLX answers every name, even EGL's, and Skia would then call functions that do not exist.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
