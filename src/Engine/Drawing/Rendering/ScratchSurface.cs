using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>An off-screen picture that is redrawn every frame and made anew only when its size changes.</summary>
internal sealed class ScratchSurface(GRRecordingContext? context) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    public SKCanvas Begin(SKSizeI wanted)
    {
        if (surface == null || size != wanted)
        {
            surface?.Dispose();
            surface = Surfaces.Create(context, wanted);
            size = wanted;
        }

        return surface.Canvas;
    }

    /// <summary>What has been drawn. Dispose of it before the next frame, or the surface is copied.</summary>
    public SKImage Snapshot() => surface!.Snapshot();

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
