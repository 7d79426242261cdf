namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// The bar of stocks as drawn: a counter is a good's icon on a plate with its number just right of it. Other plates
/// bear icons too, such as an objective card's, but no number beside them.
/// </summary>
public static class StockBar
{
    /// <summary>
    /// The icon of a good's counter, or null where the bar has none: the colony neither makes nor keeps it. A panel may
    /// lie over the bar, but its options sit in slots of their own.
    /// </summary>
    public static Picture? Counter(Look look, string good) =>
        look.PicturesNamed(good).FirstOrDefault(picture => !picture.InWorld
            && look.PicturesNamed("ui/plate").Any(plate => plate.Box.Contains(picture.Box.Center))
            && !look.Frame.Pictures.Any(slot => OptionPanel.IsSlot(slot.Name) && slot.Box.Contains(picture.Box.Center))
            && look.NumberBeside(picture.Box) != null);

    /// <summary>How many of a good its counter shows, or null where the bar has no counter for it.</summary>
    public static int? Stock(Look look, string good) => Counter(look, good) is { } icon ? look.NumberBeside(icon.Box) : null;
}
