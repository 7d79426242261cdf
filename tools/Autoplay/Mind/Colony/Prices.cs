using System.Globalization;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>One good of a price that an open panel shows as "have/need" beside the good's icon.</summary>
public sealed record Price(string Good, int Have, int Need)
{
    public bool IsMet => Have >= Need;

    /// <summary>The good's name as its icon has it, such as "energy" for "resources/energy".</summary>
    public string Name => Good[(Good.IndexOf('/') + 1)..];
}

/// <summary>Reads the prices of the open panels.</summary>
public static class Prices
{
    public static IEnumerable<Price> Read(Look look)
    {
        foreach (Text text in look.Frame.Texts.Where(text => !text.InWorld && look.IsInPanel(text.Box)))
        {
            if (Look.Plain(text.Value).Split('/') is [var have, var need]
                && int.TryParse(have, NumberStyles.None, CultureInfo.InvariantCulture, out int owned)
                && int.TryParse(need, NumberStyles.None, CultureInfo.InvariantCulture, out int asked)
                && IconBeside(look, text.Box) is { } icon)
            {
                yield return new Price(icon.Name, owned, asked);
            }
        }
    }

    private static Picture? IconBeside(Look look, Box text) =>
        look.Frame.Pictures
            .Where(picture => picture.Name.StartsWith("resources/", StringComparison.Ordinal) && !picture.InWorld
                && picture.Box.Center.X < text.Min.X && picture.Box.Min.Y < text.Center.Y
                && text.Center.Y < picture.Box.Max.Y)
            .OrderBy(picture => text.Min.X - picture.Box.Center.X)
            .FirstOrDefault();
}
