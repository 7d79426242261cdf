namespace Lanterndeep.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    public const int ZeroWidthSpace = 0x200B;

    private const string NeverStartsLine =
        "!%),.:;?]}»”’…‥、。，．・：；？！％）］｝〕〉》」』】〜～ーゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    // Not among the others, because German closes a quotation with it, and a line may end there after a space.
    private const char OpeningQuote = '“';

    private const string NeverEndsLine = "([{«‘（［｛〔〈《「『【";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a new line may start with the letter at the index, which is not the first.</summary>
    public static bool AllowedBefore(List<Letter> letters, int index)
    {
        var (before, next) = (letters[index - 1].CodePoint, letters[index].CodePoint);
        if (IsSpace(next) || IsIn(NeverStartsLine, next) || IsIn(NeverEndsLine, before) || before == OpeningQuote)
        {
            return false;
        }

        var earlier = index > 1 ? letters[index - 2].CodePoint : ' ';
        if (IsSpace(before))
        {
            // French sets a space inside its quotation marks.
            return !IsIn(NeverEndsLine, earlier) && !IsCount(letters, index)
                && (earlier != Letter.Icon || IsCount(letters, index - 2));
        }

        // A hyphen after a space is a minus sign.
        return before == '-' ? !IsSpace(earlier) : next != Letter.Icon && (IsUnspaced(before) || IsUnspaced(next));
    }

    /// <summary>An icon belongs to the number before it or, without one, to the word after it.</summary>
    private static bool IsCount(List<Letter> letters, int index) =>
        index > 1 && letters[index].CodePoint == Letter.Icon && letters[index - 2].CodePoint is >= '0' and <= '9';

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    // Korean is left out: it sets spaces between its words and reads best broken there.
    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);
}
