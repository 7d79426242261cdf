using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>Off-screen pictures that live wherever the frame is drawn: on the graphics card or in memory.</summary>
internal static class Surfaces
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKSurface Create(GRRecordingContext? context, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (context == null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: false, info))
            ?? throw new InvalidOperationException($"No room for a picture of {size.Width}x{size.Height} pixels.");
    }

    public static SKShader SmoothShader(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
}
