using System.Globalization;

namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>What the expedition screen shows of the party's load.</summary>
public static class Party
{
    private const string Supply = "resources/supply";

    /// <summary>
    /// The supplies the party carries, by the count beside their icon on the party's board, which is drawn in front
    /// of the colony's bar of stocks.
    /// </summary>
    public static int? Supplies(Look look) =>
        look.PicturesNamed(Supply).LastOrDefault(icon => !icon.InWorld && !look.IsInPanel(icon.Box)) is { } icon
        && look.Frame.Texts
            .Where(text => !text.InWorld && text.Box.Min.X >= icon.Box.Center.X
                && text.Box.Min.Y < icon.Box.Center.Y && icon.Box.Center.Y < text.Box.Max.Y)
            .MinBy(text => text.Box.Min.X - icon.Box.Max.X) is { } count
        && int.TryParse(Look.Plain(count.Value), NumberStyles.None, CultureInfo.InvariantCulture, out int carried)
            ? carried
            : null;

    /// <summary>Whether the room's board shows supplies among what it asks or may take.</summary>
    public static bool SupplyAtStake(Look look) =>
        look.PicturesNamed(Supply).Any(icon => !icon.InWorld && look.IsInPanel(icon.Box));
}
