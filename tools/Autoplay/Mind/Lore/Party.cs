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

    /// <summary>
    /// The supplies that the room's board shows at stake or at risk, by the count beside their icon; none where the
    /// board shows no supplies.
    /// </summary>
    public static int Stake(Look look) =>
        look.PicturesNamed(Supply).LastOrDefault(icon => !icon.InWorld && look.IsInPanel(icon.Box)) is not { } icon ? 0
        : look.Frame.Texts
            .Where(text => !text.InWorld && text.Box.Min.X >= icon.Box.Center.X
                && text.Box.Min.Y < icon.Box.Center.Y && icon.Box.Center.Y < text.Box.Max.Y)
            .MinBy(text => text.Box.Min.X - icon.Box.Max.X) is { } count && Number(Look.Plain(count.Value)) is { } stake
            ? stake
            : 1;

    /// <summary>
    /// Whether the supplies packed, the first count of the supplies counter, are at least what the start screen shows
    /// beneath the length: a pack a step.
    /// </summary>
    public static bool PacksEnough(Look look, string length) =>
        Needed(look, length) is not { } steps || Packed(look) is not { } packs || packs >= steps;

    /// <summary>
    /// The packs of supplies that the start screen shows beneath a length's name, on its slot: the tooltip of the
    /// slot under the pointer bears the name too.
    /// </summary>
    public static int? Needed(Look look, string length) =>
        look.Frame.Texts.Where(text => text.Value == length)
            .OrderByDescending(text => look.Frame.Pictures.Any(slot =>
                Defence.OptionPanel.IsSlot(slot.Name) && slot.Box.Contains(text.Box.Center)))
            .FirstOrDefault() is { } name
            ? look.Frame.Texts
                .Where(text => text.Value.Contains(Supply, StringComparison.Ordinal) && text.Box.Max.Y <= name.Box.Min.Y + 1
                    && MathF.Abs(text.Box.Center.X - name.Box.Center.X) < name.Box.Size.X)
                .Select(text => Number(Look.Plain(text.Value)))
                .FirstOrDefault(number => number != null)
            : null;

    /// <summary>The supplies packed: the first count of the nearest counter beneath the word "Supplies".</summary>
    private static int? Packed(Look look) =>
        look.FindText("Supplies") is { } label
            ? look.Frame.Texts
                .Where(text => text.Box.Max.Y < label.Box.Min.Y
                    && MathF.Abs(text.Box.Min.X - label.Box.Min.X) < label.Box.Size.X / 2
                    && Look.Plain(text.Value).Contains('/'))
                .OrderByDescending(text => text.Box.Max.Y)
                .Select(text => Number(Look.Plain(text.Value).Split('/')[0]))
                .FirstOrDefault(number => number != null)
            : null;

    private static int? Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
