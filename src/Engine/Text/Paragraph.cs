namespace Lanterndeep.Engine.Text;

/// <summary>A rich text turned into glyphs and broken into lines. Lengths are in ems, so any size fits them.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.3f;
    public const float IconSize = 1.35f;
    public const float IconAdvance = 1.45f;

    // Lets a text fit the very width that was measured for it, whatever the rounding on the way.
    private const float Slack = 0.01f;

    /// <summary>The letters from <c>Start</c> up to but not including <c>End</c>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<Letter> Letters { get; } = [];

    /// <summary>One for each letter.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The width of the longest piece that has no place to break.</summary>
    public float LongestWord { get; private set; }

    public bool LacksGlyph { get; private set; }

    public float Height => Lines.Count * LineHeight;

    public static bool Fits(float length, float room) => length <= room + Slack;

    public void Shape(string text, FontFace face, FontScript script)
    {
        RichText.Parse(text, Letters);
        Glyphs.Clear();
        LacksGlyph = false;
        foreach (var letter in Letters)
        {
            Glyphs.Add(GlyphOf(letter, letter.Bold && face == FontFace.Body ? FontFace.Bold : face, script));
            LacksGlyph |= Glyphs[^1].IsMissing;
        }

        LongestWord = Wrap(0, splitWords: false);
        NaturalWidth = Wrap(float.PositiveInfinity);
    }

    /// <summary>Breaks the text into lines of at most the width, and returns the width of the longest.</summary>
    public float Wrap(float width, bool splitWords = true)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Letters.Count;)
        {
            Lines.Add(TakeLine(start, width, splitWords, out start));
            widest = Math.Max(widest, Lines[^1].Width);
        }

        return widest;
    }

    private static Glyph GlyphOf(Letter letter, FontFace face, FontScript script) => letter.CodePoint switch
    {
        Letter.Icon => Fonts.Find(' ', face, script) with { Advance = IconAdvance },
        '\n' or '\r' or LineBreaks.ZeroWidthSpace => Fonts.Find(' ', face, script) with { Advance = 0 },
        _ => Fonts.Find(letter.CodePoint, face, script),
    };

    private Line TakeLine(int start, float room, bool splitWords, out int next)
    {
        var (pen, inked) = (0f, 0f);
        Line? upToBreak = null;
        for (next = start; next < Letters.Count; next++)
        {
            var codePoint = Letters[next].CodePoint;
            if (codePoint == '\n')
            {
                return new Line(start, next++, inked);
            }

            if (inked > 0 && LineBreaks.AllowedBefore(Letters, next))
            {
                upToBreak = new Line(start, next, inked);
            }

            pen += Glyphs[next].Advance;
            if (LineBreaks.IsSpace(codePoint))
            {
                continue;
            }

            if (!Fits(pen, room) && inked > 0 && (splitWords || upToBreak != null))
            {
                var line = upToBreak ?? new Line(start, next, inked);
                next = line.End;
                return line;
            }

            inked = pen;
        }

        return new Line(start, next, inked);
    }
}
