namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Builds a new worker whenever the colony has room for one and the price shown beside the button is met: more
/// workers make everything sooner.
/// </summary>
public static class Workers
{
    /// <summary>How far left of the button its price is drawn, in buttons' widths.</summary>
    private const float BoardWidths = 6;

    public static Intent? Decide(Look look)
    {
        if (look.PicturesNamed("ui/panel").Any() || look.ButtonWith("hud/newWorker") is not { } button)
        {
            return null;
        }

        List<Price> price = Price(look, button);
        return price.Count > 0 && price.TrueForAll(part => part.IsMet) ? Intent.Press("build a new worker", button)
            : null;
    }

    /// <summary>The price of a new worker, as drawn beside its button.</summary>
    public static List<Price> Price(Look look, Control button) =>
    [
        .. look.PricesIn(Box.FromMinMax(
            new(button.Box.Min.X - (BoardWidths * button.Box.Size.X), button.Box.Min.Y), button.Box.Max)),
    ];
}
