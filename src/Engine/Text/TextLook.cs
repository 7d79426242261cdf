namespace Lanterndeep.Engine.Text;

/// <summary>How a shaped text is drawn.</summary>
internal readonly record struct TextLook(float Size, Color Color, TextEdge Edge, Align AlignX, Align AlignY, bool Wrap);
