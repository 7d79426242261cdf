using System.Text.RegularExpressions;

namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>Swaps the colours of a picture. A file names each: <c>ice: {"#3d6350": "#6ea3cf"}</c>.</summary>
internal sealed partial class Palette
{
    private readonly Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);

    private Palette(ContentNode node)
    {
        foreach ((ContentNode from, ContentNode to) in node.Entries)
        {
            swaps[Checked(from)] = Checked(to);
        }
    }

    /// <summary>A colour, but not a reference to an element whose id looks like one.</summary>
    [GeneratedRegex("""(?<!url\(|href=")#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b""")]
    private static partial Regex HexColor { get; }

    public static Dictionary<string, Palette> LoadAll(ContentFolder folder, string subfolder)
    {
        Dictionary<string, Palette> palettes = [];
        foreach (string file in folder.List(subfolder, "*.yaml"))
        {
            foreach ((ContentNode name, ContentNode swaps) in ContentNode.Parse(file, folder.ReadText(file)).Entries)
            {
                if (!palettes.TryAdd(name.Text, new Palette(swaps)))
                {
                    throw name.Error($"palette '{name.Text}' is defined twice");
                }
            }
        }

        return palettes;
    }

    /// <summary>Swaps all colours in one pass, so that no new colour is swapped again.</summary>
    public string Apply(string svg) =>
        HexColor.Replace(svg, match => swaps.GetValueOrDefault(match.Value, match.Value));

    private static string Checked(ContentNode node) =>
        HexColor.Match(node.Text) is { Success: true } match && match.Length == node.Text.Length
            ? node.Text
            : throw node.Error($"expected a colour, not '{node.Text}'");
}
