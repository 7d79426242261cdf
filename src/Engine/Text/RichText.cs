using System.Text;

namespace Lanterndeep.Engine.Text;

/// <summary>
/// The markup of labels: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> (or <c>red</c>), each with its closing tag,
/// and <c>&lt;icon=folder/name&gt;</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private const string IconTag = "icon=";
    private const string ColorTag = "color=";
    private const int DeepestColor = 8;

    /// <summary>A red that stays readable on dark panels.</summary>
    private const string Red = "#ff7a6b";

    /// <summary>The tag that shows a sprite within a line of text.</summary>
    public static string Icon(string spriteId) => $"<{IconTag}{spriteId}>";

    /// <summary>Replaces the list's contents with the letters of the text.</summary>
    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[DeepestColor];
        var (colorDepth, boldDepth) = (0, 0);
        while (!text.IsEmpty)
        {
            var style = new Letter(Letter.Icon, boldDepth > 0, colorDepth > 0 ? colors[colorDepth - 1] : null);
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : default;
            var length = tag.Length + 2;
            if (tag is "b" or "/b")
            {
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
            }
            else if (tag is "/color")
            {
                colorDepth = Math.Max(0, colorDepth - 1);
            }
            else if (tag.StartsWith(ColorTag) && colorDepth < DeepestColor && Read(tag[ColorTag.Length..]) is { } color)
            {
                colors[colorDepth++] = color;
            }
            else if (tag.StartsWith(IconTag))
            {
                letters.Add(style with { IconId = tag[IconTag.Length..].ToString() });
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(style with { CodePoint = rune.Value });
            }

            text = text[length..];
        }
    }

    private static Color? Read(ReadOnlySpan<char> name) =>
        Color.TryParse(name is "red" ? Red : name, out Color color) ? color : null;
}
