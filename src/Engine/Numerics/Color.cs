/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colour.
 * Channels outside 0 to 1 survive construction and multiplication, and are clamped only when they
 * become bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Lanterndeep.Engine.Numerics;

/// <summary>Red, green, blue and alpha, each from 0 to 1. Written "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) => new(
        MathUtil.Lerp(from.R, to.R, t),
        MathUtil.Lerp(from.G, to.G, t),
        MathUtil.Lerp(from.B, to.B, t),
        MathUtil.Lerp(from.A, to.A, t));

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Eight hex digits fill a uint exactly, so the length check also rules out overflow.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            return false;
        }

        // Six digits move up a byte to make room for full alpha: 336699 becomes 336699ff.
        rgba = digits.Length == 6 ? (rgba << 8) | 0xff : rgba;
        color = new Color(Channel(rgba >> 24), Channel(rgba >> 16), Channel(rgba >> 8), Channel(rgba));
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#rrggbb", the form that rich text takes.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static float Channel(uint bits) => (bits & 0xff) / 255f;

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest: 0.5 gives 128, and 1 gives 255.5,
    /// which still fits as 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((MathUtil.Clamp01(channel) * 255) + 0.5f);
}
