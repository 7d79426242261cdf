using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>One font, opened on first use. Where its file is not installed, a font of the system stands in.</summary>
internal sealed class FontFile(string name, SKFontStyle style, char sample)
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface> typeface = new(() => Open(name, style, sample));
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    public Glyph this[int codePoint] =>
        glyphs.GetOrAdd(codePoint, static (key, file) => file.Measure(key), this);

    private SKTypeface Typeface
    {
        get
        {
            if (!typeface.IsValueCreated)
            {
                FirstUses.Note($"font {name}");
            }

            return typeface.Value;
        }
    }

    /// <summary>An unhinted font, so that text has the same shape and width at every scale.</summary>
    public static SKFont AtSize(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>Opens the file on this thread, so that the first text to need it will not wait.</summary>
    public void OpenAhead() => _ = typeface.Value;

    private static SKTypeface Open(string name, SKFontStyle style, char sample) =>
        SKTypeface.FromFile(Path.Combine(Fonts.Folder, name + ".ttf"))
            ?? SKFontManager.Default.MatchCharacter(null, style, null, sample)
            ?? SKTypeface.Default;

    private Glyph Measure(int codePoint)
    {
        using var font = AtSize(Typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(typeface.Value, id, font.MeasureText([id]) / MeasuringSize);
    }
}
