using System.Globalization;

namespace Lanterndeep.Autoplay.Mind;

/// <summary>One good of a price, drawn as "have/need" beside the good's icon.</summary>
public sealed record Price(string Good, int Have, int Need)
{
    public bool IsMet => Have >= Need;

    /// <summary>The good's name as its icon has it, such as "energy" for "resources/energy".</summary>
    public string Name => Prices.Good(Good);
}

/// <summary>Reading prices as the game draws them, and the counters on the bar of stocks that answer a shortage.</summary>
public static class Prices
{
    /// <summary>The prices shown on the open panels.</summary>
    public static IEnumerable<Price> Read(Look look) => look.PricesWhere(look.IsInPanel);

    /// <summary>The prices shown within a box.</summary>
    public static IEnumerable<Price> PricesIn(this Look look, Box within) =>
        look.PricesWhere(box => within.Contains(box.Center));

    /// <summary>The goods within a box of which less is had than asked, by their icons.</summary>
    public static IEnumerable<string> ShortIn(this Look look, Box within) =>
        look.PricesIn(within).Where(price => !price.IsMet).Select(price => price.Good);

    /// <summary>The number drawn just right of an icon, on its line, such as a counter's, if there is one.</summary>
    public static int? NumberBeside(this Look look, Box icon) =>
        look.Frame.Texts
            .Where(text => !text.InWorld && text.Box.Min.X >= icon.Center.X && text.Box.Min.X <= icon.Max.X + icon.Size.X
                && text.Box.Center.Y > icon.Min.Y && text.Box.Center.Y < icon.Max.Y)
            .OrderBy(text => text.Box.Min.X)
            .Select(text => int.TryParse(Look.Plain(text.Value), NumberStyles.None, CultureInfo.InvariantCulture,
                out int count) ? count : (int?)null)
            .FirstOrDefault(count => count != null);

    /// <summary>The icon of a good just left of a text, on its line.</summary>
    public static Picture? IconBeside(this Look look, Box text) =>
        look.Frame.Pictures
            .Where(picture => picture.Name.StartsWith("resources/", StringComparison.Ordinal) && !picture.InWorld
                && picture.Box.Center.X < text.Min.X && picture.Box.Min.Y < text.Center.Y
                && text.Center.Y < picture.Box.Max.Y)
            .OrderBy(picture => text.Min.X - picture.Box.Center.X)
            .FirstOrDefault();

    /// <summary>
    /// The counter of a good on the bar of stocks, outside any panel, if it takes a press. An objective card shows
    /// the icons of the goods it speaks of, and a press on it opens the help: its icon is no counter.
    /// </summary>
    public static Control? StockCounter(this Look look, string icon) =>
        look.PicturesNamed(icon).Where(picture => !picture.InWorld && !look.IsInPanel(picture.Box)
                && !look.OnObjectiveCard(picture.Box))
            .Select(picture => look.ControlOver(picture.Box))
            .FirstOrDefault(control => control is { InWorld: false } && control.Has(ControlState.Enabled));

    /// <summary>A counter that is put first wears the mark of it, and a second press would take it away.</summary>
    public static bool IsBoosted(this Look look, Control counter) =>
        look.PicturesNamed("hud/boosted").Any(mark => counter.Box.Contains(mark.Box.Center));

    /// <summary>
    /// Presses a good's counter so that the workers put it first, or waits where it is first already; null where the
    /// bar shows no counter for it.
    /// </summary>
    public static Intent? PutFirst(this Look look, string good, string why) =>
        look.StockCounter(good) is not { } counter ? null
        : look.IsBoosted(counter) ? new Intent($"wait for {Good(good)}{why}", _ => null)
        : Intent.Press($"put {Good(good)} first{why}", counter);

    /// <summary>The name of a good for the run's story, from its icon.</summary>
    public static string Good(string icon) => icon[(icon.IndexOf('/') + 1)..];

    /// <summary>The prices whose have/need text stands where the test holds.</summary>
    public static IEnumerable<Price> PricesWhere(this Look look, Func<Box, bool> isAt)
    {
        foreach (Text text in look.Frame.Texts.Where(text => !text.InWorld && isAt(text.Box)))
        {
            if (Look.Plain(text.Value).Split('/') is [var have, var need]
                && int.TryParse(have, NumberStyles.None, CultureInfo.InvariantCulture, out int owned)
                && int.TryParse(need, NumberStyles.None, CultureInfo.InvariantCulture, out int asked)
                && look.IconBeside(text.Box) is { } icon)
            {
                yield return new Price(icon.Name, owned, asked);
            }
        }
    }
}
