using System.Globalization;

namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>Reading a price as the game draws it: "have/need" beside the icon of each good.</summary>
public static class Prices
{
    /// <summary>The icons of the goods within a box of which less is had than asked.</summary>
    public static IEnumerable<string> ShortIn(this Look look, Box within) =>
        look.Frame.Texts
            .Where(text => !text.InWorld && within.Contains(text.Box.Center) && IsShort(text.Value))
            .Select(text => look.IconBeside(text.Box)?.Name)
            .OfType<string>();

    /// <summary>Whether a price part reads "have/need" with less had than asked.</summary>
    public static bool IsShort(string text) =>
        Look.Plain(text).Split('/') is [var have, var need]
        && int.TryParse(have, NumberStyles.None, CultureInfo.InvariantCulture, out int owned)
        && int.TryParse(need, NumberStyles.None, CultureInfo.InvariantCulture, out int asked)
        && owned < asked;

    /// <summary>The icon of a good just left of a text, on its line.</summary>
    public static Picture? IconBeside(this Look look, Box text) =>
        look.Frame.Pictures
            .Where(picture => picture.Name.StartsWith("resources/", StringComparison.Ordinal) && !picture.InWorld
                && picture.Box.Center.X < text.Min.X && picture.Box.Min.Y < text.Center.Y
                && text.Center.Y < picture.Box.Max.Y)
            .OrderBy(picture => text.Min.X - picture.Box.Center.X)
            .FirstOrDefault();

    /// <summary>The counter of a good on the bar of stocks, outside any panel, if it takes a press.</summary>
    public static Control? StockCounter(this Look look, string icon) =>
        look.PicturesNamed(icon).Where(picture => !picture.InWorld && !look.IsInPanel(picture.Box))
            .Select(picture => look.ControlOver(picture.Box))
            .FirstOrDefault(control => control is { InWorld: false } && control.Has(ControlState.Enabled));

    /// <summary>A counter that is put first wears the mark of it, and a second press would take it away.</summary>
    public static bool IsBoosted(this Look look, Control counter) =>
        look.PicturesNamed("hud/boosted").Any(mark => counter.Box.Contains(mark.Box.Center));

    /// <summary>The name of a good for the run's story, from its icon.</summary>
    public static string Good(string icon) => icon[(icon.IndexOf('/') + 1)..];
}
