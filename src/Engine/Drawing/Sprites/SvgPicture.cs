using SkiaSharp;
using Svg.Skia;

namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>Turns SVG text into drawing commands that can be replayed at any scale, on any thread.</summary>
internal static class SvgPicture
{
    public static SKPicture Parse(string text, Vector2 size)
    {
        using var svg = new SKSvg();
        SKPicture parsed = svg.FromSvg(text) ?? throw new FormatException("it is not an SVG picture");

        // Recording it again lets go of the document tree, which is many times the size of the commands.
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / parsed.CullRect.Width, size.Y / parsed.CullRect.Height);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
