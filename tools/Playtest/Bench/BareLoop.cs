/*
 * Puts a fixed drawing load on a canvas using Skia alone, so that DrawBench can divide the game's
 * frame time by it. Draw scatters the sprites into an off-screen scene, passes a snapshot of that
 * through the vignette onto the caller's canvas, and writes the labels on top. Arrays, picture,
 * font and scene are kept from call to call, so a frame pays for drawing and not for setting up.
 */
using SkiaSharp;

namespace Lanterndeep.Playtest.Bench;

/// <summary>
/// The yardstick for drawing, with nothing of the engine in it: 3,000 tinted sprites of 32 pixels in one call, 80
/// labels, and one pass over the whole screen.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private const int Sprites = 3000;
    private const int Side = 32;
    private const int Labels = 80;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRect[] sources = [.. Enumerable.Repeat(SKRect.Create(Side, Side), Sprites)];
    private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[Sprites];
    /// <summary>
    /// Sources, places and tints are matched by index in DrawAtlas, so all three hold one entry for
    /// each sprite.
    /// </summary>
    private readonly SKColor[] tints = [.. Enumerable.Range(0, Sprites).Select(i => SKColor.FromHsv(i % 360, 60, 100))];
    private readonly RandomStream random = new(1);
    private readonly SKImage picture = PaintDisc();
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKFont font =
        new(SKTypeface.FromFile(ContentFolder.Locate().PathOf("fonts/installed/Rubik_400Regular.ttf")), 16);

    /// <summary>
    /// Dims a pixel by its distance from the middle, in shares of the size: full brightness at the
    /// centre, half at the middle of an edge, about 0.29 in a corner.
    /// </summary>
    private readonly SKRuntimeEffect vignette = SKRuntimeEffect.CreateShader(
        """
        uniform shader scene;
        uniform float2 size;
        half4 main(float2 p) { return half4(scene.eval(p).rgb * (1 - half(distance(p / size, float2(0.5)))), 1); }
        """,
        out _);

    private SKSurface? scene;

    public void Draw(SKCanvas canvas, Vector2Int size)
    {
        var info = new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888);
        // Made on the first call, in that call's size and on the canvas's own context, then
        // reused. Callers have to keep to one size.
        scene ??= SKSurface.Create(canvas.Context, budgeted: false, info);
        for (int i = 0; i < Sprites; i++)
        {
            places[i] = SKRotationScaleMatrix.CreateTranslation(
                random.Value * (size.X - Side), random.Value * (size.Y - Side));
        }

        scene.Canvas.Clear(SKColors.Black);
        scene.Canvas.DrawAtlas(picture, sources, places, tints, SKBlendMode.Modulate, Smooth, null);
        using SKImage image = scene.Snapshot();
        using SKShader input = image.ToShader();
        using SKShader shader = vignette.ToShader(
            new SKRuntimeEffectUniforms(vignette) { ["size"] = new SKPoint(size.X, size.Y) },
            new SKRuntimeEffectChildren(vignette) { ["scene"] = input });
        using var pass = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(pass);
        for (int i = 0; i < Labels; i++)
        {
            // Eight labels to a row: number 9 is in column 1 of row 1, at 170, 100.
            canvas.DrawText($"Label number {i}", 20 + (i % 8 * 150), 40 + (i / 8 * 60), SKTextAlign.Left, font, paint);
        }
    }

    public void Dispose()
    {
        scene?.Dispose();
        vignette.Dispose();
        font.Dispose();
        paint.Dispose();
        picture.Dispose();
    }

    private static SKImage PaintDisc()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // White, because Modulate multiplies the picture by the tint and so gives the tint itself.
        surface.Canvas.DrawCircle(Side / 2, Side / 2, Side / 2, white);
        return surface.Snapshot();
    }
}
