namespace Lanterndeep.Engine.Text;

/// <summary>One character or inline icon of a rich text, with the style that the tags around it give it.</summary>
internal readonly record struct Letter(int CodePoint, bool Bold, Color? Color, string? IconId = null)
{
    /// <summary>The code point that stands for an icon.</summary>
    public const int Icon = 0xFFFC;
}
