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

    /// <summary>
    /// Whether the supplies packed, the first count of the supplies counter, are at least what the start screen shows
    /// beneath the length chosen: a pack a step.
    /// </summary>
    public static bool PacksEnough(Look look, string length)
    {
        if (look.FindText(length) is not { } chosen || look.FindText("Supplies") is not { } label)
        {
            return true;
        }

        int? needed = look.Frame.Texts
            .Where(text => text.Value.Contains(Supply, StringComparison.Ordinal) && text.Box.Max.Y <= chosen.Box.Min.Y + 1
                && MathF.Abs(text.Box.Center.X - chosen.Box.Center.X) < chosen.Box.Size.X)
            .Select(text => Number(Look.Plain(text.Value)))
            .FirstOrDefault(number => number != null);
        int? packed = look.Frame.Texts
            .Where(text => text.Box.Max.Y < label.Box.Min.Y && text.Box.Min.Y > label.Box.Min.Y - (4 * label.Box.Size.Y)
                && MathF.Abs(text.Box.Min.X - label.Box.Min.X) < label.Box.Size.X / 2
                && Look.Plain(text.Value).Contains('/'))
            .Select(text => Number(Look.Plain(text.Value).Split('/')[0]))
            .FirstOrDefault(number => number != null);
        return needed is not { } steps || packed is not { } packs || packs >= steps;
    }

    private static int? Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
