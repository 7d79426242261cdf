using System.Globalization;
using System.Xml;

namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>What the root element of an SVG file says about its sprite.</summary>
internal readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, SpriteBorder Border, float MaxScale)
{
    /// <summary>Enough for an enlarged creature, zoomed in on a 4K screen.</summary>
    private const float DefaultMaxScale = 12;

    /// <exception cref="FormatException">An attribute is missing or malformed.</exception>
    /// <exception cref="XmlException">The file does not begin as XML.</exception>
    public static SvgHeader Read(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (Numbers(reader, "viewBox", 4) is not [0, 0, > 0 and var width, > 0 and var height])
        {
            throw new FormatException("the root needs viewBox=\"0 0 width height\"");
        }

        return new SvgHeader(
            new Vector2(width, height),
            Numbers(reader, "data-pivot", 2) is [var x, var y] ? new(x / width, 1 - (y / height)) : new(0.5f),
            Numbers(reader, "data-slice", 4) is { } slice ? new(slice[0], slice[1], slice[2], slice[3]) : default,
            Numbers(reader, "data-max-scale", 1)?[0] ?? DefaultMaxScale);
    }

    private static float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        string[]? words = reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words != null && words.Length != count)
        {
            throw new FormatException($"{attribute} needs {count} numbers");
        }

        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
