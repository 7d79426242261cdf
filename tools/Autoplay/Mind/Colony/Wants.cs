using System.Text.RegularExpressions;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>A stock of a good that the colony is asked to reach, by a price or by an objective.</summary>
public sealed record Want(string Good, int Count);

/// <summary>Reads from the objective cards how much of a good they ask the colony to store, or to make at all.</summary>
public static partial class Wants
{
    private static readonly string[] Numbers =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    public static IEnumerable<Want> OnCards(Look look)
    {
        foreach (Text text in look.Frame.Texts.Where(text => !text.InWorld && !look.IsInPanel(text.Box)))
        {
            int? count = Stored().Match(text.Value) is { Success: true } match ? Count(match.Groups["count"].Value)
                : MadeInArea().IsMatch(text.Value) ? 1
                : null;
            if (count is { } asked && GoodOf(look, text) is { } good)
            {
                yield return new Want(good, asked);
            }
        }
    }

    private static int? Count(string words) =>
        int.TryParse(words, out int count) ? count
        : Array.IndexOf(Numbers, words.ToLowerInvariant()) is >= 0 and var index ? index
        : null;

    /// <summary>The good that a card's text speaks of: the last whose icon it shows, or the one heading the card.</summary>
    public static string? GoodOf(Look look, Text text) =>
        GoodsIn(text.Value).LastOrDefault() ?? CardIcon(look, text.Box);

    /// <summary>The goods whose icons a text shows, in their order.</summary>
    public static IEnumerable<string> GoodsIn(string text) =>
        Icons().Matches(text).Select(icon => icon.Groups["good"].Value);

    /// <summary>The good whose icon heads the card that a text is on.</summary>
    private static string? CardIcon(Look look, Box text) =>
        look.Frame.Pictures.Where(picture => !picture.InWorld
                && picture.Name.StartsWith("resources/", StringComparison.Ordinal)
                && picture.Box.Max.X <= text.Min.X && picture.Box.Center.Y > text.Min.Y
                && picture.Box.Center.Y < text.Max.Y)
            .Select(picture => picture.Name)
            .FirstOrDefault();

    /// <summary>"Store 10 ..." or "Make room for ten": the good is the last that the text shows, or the card's.</summary>
    [GeneratedRegex(@"(?:[Ss]tore|room for) (?<count>\w+)")]
    private static partial Regex Stored();

    /// <summary>
    /// "Build an area for ...", "make some: ..." or "Make (icon) supplies": a good that an area makes, the one that its
    /// recipe ends in.
    /// </summary>
    [GeneratedRegex(@"area for|make some|make a few|[Mm]ake <icon=")]
    private static partial Regex MadeInArea();

    [GeneratedRegex(@"<icon=(?<good>resources/\w+)>")]
    private static partial Regex Icons();
}
