using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>A character as one font draws it, with its advance in ems.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
