/*
 * Picks out the bright parts of a scene, shrinks them to a fixed number of rows, blurs them and
 * returns them as a shader. Of extracts into front, blurs across into back, then down into front
 * again, so two surfaces serve the whole chain.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Effects;

/// <summary>Makes a small blurred picture of what is bright. It looks the same at any resolution.</summary>
internal sealed class Bloom(GRRecordingContext? context) : IDisposable
{
    private const int Height = 120;

    private readonly ScratchSurface front = new(context);
    private readonly ScratchSurface back = new(context);

    /// <summary>
    /// Nine taps a third of a glow pixel apart catch small highlights. The upper edge of 1.001
    /// stays above a threshold of 1, since smoothstep is undefined when its edges are equal.
    /// </summary>
    private readonly ShaderPass extract = new("""
        uniform shader scene;
        uniform float2 cell;
        uniform half threshold;

        half4 main(float2 p) {
            half3 sum = half3(0);
            for (int y = -1; y <= 1; y++) {
                for (int x = -1; x <= 1; x++) {
                    half3 c = scene.eval((p + float2(x, y) / 3) * cell).rgb;
                    sum += c * smoothstep(threshold, 1.001, max(c.r, max(c.g, c.b)));
                }
            }
            return half4(sum / 9, 1);
        }
        """);

    /// <summary>
    /// The weights add up to 1 (0.18 + 0.5 + 0.23 + 0.09), so blurring keeps the brightness.
    /// </summary>
    private readonly ShaderPass blur = new("""
        uniform shader picture;
        uniform float2 along;

        half4 main(float2 p) {
            return picture.eval(p) * 0.18
                + (picture.eval(p + along * 1.45) + picture.eval(p - along * 1.45)) * 0.25
                + (picture.eval(p + along * 3.4) + picture.eval(p - along * 3.4)) * 0.115
                + (picture.eval(p + along * 5.4) + picture.eval(p - along * 5.4)) * 0.045;
        }
        """);

    /// <summary>The glow of the scene, as a shader over the scene's own pixels.</summary>
    public SKShader Of(SKImage scene, float threshold)
    {
        // A 1920x1080 scene gives 120 * 1920 / 1080 = 213 columns, rounded down; a very narrow one
        // still gets one column.
        var size = new SKSizeI(Math.Max(1, Height * scene.Width / scene.Height), Height);
        var cell = new SKPoint((float)scene.Width / size.Width, (float)scene.Height / size.Height);
        extract.Uniforms["cell"] = cell;
        extract.Uniforms["threshold"] = threshold;
        using (SKShader input = Surfaces.SmoothShader(scene))
        {
            extract.Run(front.Begin(size), input);
        }

        Blur(front, back.Begin(size), new SKPoint(1, 0));
        Blur(back, front.Begin(size), new SKPoint(0, 1));
        using SKImage glow = front.Snapshot();
        // Scaling by the cell lets the caller sample in scene pixels. The caller disposes of the
        // shader.
        return glow.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Surfaces.Smooth, SKMatrix.CreateScale(cell.X, cell.Y));
    }

    public void Dispose()
    {
        front.Dispose();
        back.Dispose();
        extract.Dispose();
        blur.Dispose();
    }

    private void Blur(ScratchSurface from, SKCanvas to, SKPoint along)
    {
        using SKImage image = from.Snapshot();
        using SKShader input = Surfaces.SmoothShader(image);
        blur.Uniforms["along"] = along;
        blur.Run(to, input);
    }
}
