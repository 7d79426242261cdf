/*
 * Catches a camera's drawing on a scratch surface, then puts it on the target with bloom, grading
 * and vignette. Begin gives out the canvas, and Finish must come after the drawing, since it takes
 * a snapshot of that surface.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Effects;

/// <summary>Applies a profile to a camera's picture in a single full-screen pass.</summary>
internal sealed class PostProcessor(GRRecordingContext? context) : IDisposable
{
    private readonly ScratchSurface scene = new(context);
    private readonly Bloom bloom = new(context);

    /// <summary>
    /// Glow fades on bright pixels: white takes a quarter of it. A contrast of 2 turns 0.5 into
    /// (0.5 - 0.3) * 2 + 0.3 = 0.7 and leaves 0.3 alone. The vignette goes by squared distance from
    /// the centre, 0.25 at the middle of a side and 0.5 in a corner, where it is full.
    /// </summary>
    private readonly ShaderPass composite = new("""
        uniform shader scene;
        uniform shader glow;
        uniform float2 perPixel;
        uniform half bloom, brightness, contrast, saturation, vignette;
        uniform half4 tint, shadows, vignetteColor;

        // The pictures are dark, so contrast turns about a grey well below the middle.
        const half pivot = 0.3;

        half4 main(float2 p) {
            half3 c = scene.eval(p).rgb;
            c = (c + glow.eval(p).rgb * bloom * (1 - c * 0.75)) * brightness;
            c = mix(half3(dot(c, half3(0.299, 0.587, 0.114))), c, saturation);
            c = mix(shadows.rgb, tint.rgb, saturate((c - pivot) * contrast + pivot));
            half2 fromCenter = half2(p * perPixel - 0.5);
            half edge = smoothstep(0.06, 0.5, dot(fromCenter, fromCenter));
            return half4(mix(c, vignetteColor.rgb, edge * vignette), 1);
        }
        """);

    /// <summary>The canvas on which the camera should draw.</summary>
    public SKCanvas Begin(Vector2 size) => scene.Begin(new SKSizeI((int)size.X, (int)size.Y));

    /// <summary>
    /// With bloom at 0 the blur passes are skipped, and plain black fills the glow input, which
    /// adds nothing.
    /// </summary>
    public void Finish(PostProcessProfile profile, SKCanvas target)
    {
        using SKImage image = scene.Snapshot();
        using SKShader picture = image.ToShader();
        using SKShader glow = profile.bloom > 0
            ? bloom.Of(image, profile.bloomThreshold)
            : SKShader.CreateColor(SKColors.Black);
        SKRuntimeEffectUniforms uniforms = composite.Uniforms;
        uniforms["perPixel"] = new SKPoint(1f / image.Width, 1f / image.Height);
        uniforms["bloom"] = profile.bloom;
        uniforms["brightness"] = profile.brightness;
        uniforms["contrast"] = profile.contrast;
        uniforms["saturation"] = profile.saturation;
        uniforms["vignette"] = profile.vignette;
        uniforms["tint"] = (SKColorF)profile.tint.ToSkia();
        uniforms["shadows"] = (SKColorF)profile.shadows.ToSkia();
        uniforms["vignetteColor"] = (SKColorF)profile.vignetteColor.ToSkia();
        // The inputs must keep the order in which the shader declares them, scene before glow.
        composite.Run(target, picture, glow);
    }

    public void Dispose()
    {
        scene.Dispose();
        bloom.Dispose();
        composite.Dispose();
    }
}
