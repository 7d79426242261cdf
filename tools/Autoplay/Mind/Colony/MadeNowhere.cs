namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// The goods that an open panel marks as made nowhere: Help teaches that a warning sign on a good's frame means that
/// no cave makes it, as a farm's materials show fertiliser that no area has for its task yet.
/// </summary>
public static class MadeNowhere
{
    /// <summary>The goods in the open panels whose frame bears the warning sign.</summary>
    public static IEnumerable<string> InPanels(Look look) =>
        look.PicturesNamed("hud/border")
            .Where(frame => !frame.InWorld && look.IsInPanel(frame.Box)
                && look.PicturesNamed("hud/shortage").Any(sign => !sign.InWorld && frame.Box.Overlaps(sign.Box)))
            .SelectMany(frame => look.Frame.Pictures.Where(icon => !icon.InWorld
                    && icon.Name.StartsWith("resources/", StringComparison.Ordinal)
                    && frame.Box.Contains(icon.Box.Center))
                .Select(icon => icon.Name))
            .Distinct();
}
