using System.Globalization;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>The colony's stocks as the bar of counters shows them, each beside its good's icon.</summary>
public static class Stocks
{
    /// <summary>How many of a good the counters show, if the good has a counter in view.</summary>
    public static int? Count(Look look, string good) =>
        look.PicturesNamed(good).Where(icon => !icon.InWorld && !look.IsInPanel(icon.Box))
            .Select(icon => NumberBeside(look, icon.Box))
            .FirstOrDefault(number => number != null);

    private static int? NumberBeside(Look look, Box icon) =>
        look.Frame.Texts
            .Where(text => !text.InWorld && text.Box.Min.X >= icon.Center.X && text.Box.Min.X <= icon.Max.X + icon.Size.X
                && text.Box.Center.Y > icon.Min.Y && text.Box.Center.Y < icon.Max.Y)
            .OrderBy(text => text.Box.Min.X)
            .Select(text => int.TryParse(Look.Plain(text.Value), NumberStyles.None, CultureInfo.InvariantCulture,
                out int count) ? count : (int?)null)
            .FirstOrDefault(count => count != null);
}
