using System.Globalization;
using System.Text.RegularExpressions;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Sends the golems against the dark reactor in one wave, as large as the forges can hold, for Help teaches that many
/// at once get further than one by one: while the golems' counter still rises and holds fewer than the marching order
/// takes, the player leaves the assault panel; once it has stood still, or holds enough to fill the march, it adds to
/// the marching order the largest golem that a kind's card shows a met price for, again and again, then attacks.
/// </summary>
public sealed partial class Assault
{
    /// <summary>
    /// How long the golems' counter must stand still before the forges are taken to be full, or starved: a golem
    /// forge that waits on its goods makes one now and then, and a wave of one or two breaks on the turrets.
    /// </summary>
    private const double StallSeconds = 150;

    /// <summary>The colour that the game gives a price that the colony can pay.</summary>
    private const string Met = "<color=#7FE08A>";

    /// <summary>
    /// How long after a second golem forge was asked for the player keeps looking for a spot for it: a cave with no
    /// free spot leaves the golems that one forge holds.
    /// </summary>
    private const double AnotherForgeSeconds = 240;

    private int most;
    private double since = double.NegativeInfinity;
    private bool mustering;

    /// <summary>When the player last found the golems fewer than the march takes, and asked for another forge.</summary>
    private double shortAt = double.NegativeInfinity;

    /// <summary>
    /// The golems that the march lacks, while their counter stands still below it: a golem forge holds only so many,
    /// as its tooltip counts them, so another forge is wanted to hold the rest.
    /// </summary>
    public Want? Lacking(double now) => now - shortAt < AnotherForgeSeconds ? lacking : null;

    private Want? lacking;

    public Intent? Decide(Look look)
    {
        if (!look.Shows("Marching order"))
        {
            mustering = false;
            return null;
        }

        // Of the elements of golem at the head of the panel, the one of which the colony has most marches.
        if (Elements(look).OrderByDescending(element => element.Count).FirstOrDefault() is
            { Count: > 0, Icon: { } largest } && !largest.Has(ControlState.Selected))
        {
            return Intent.Press("choose the golems that the colony has most of", largest);
        }

        List<(Control Card, Text Price)> kinds = [.. Kinds(look)];
        bool enough = false;
        if (kinds.Select(kind => Golem().Match(kind.Price.Value)).FirstOrDefault(match => match.Success) is
            { } golem && Golems(look, golem.Groups["good"].Value) is { } count)
        {
            if (count > most || count == 0)
            {
                (most, since) = (count, look.Time);
            }

            enough = March(look) is (0, var room) && count >= room;

            // The first time the counter stands still short of the march, the golems wait for a second forge to
            // hold more of them; after that they go with what there is.
            if (!mustering && !enough && most > 0 && look.Time - since >= StallSeconds
                && double.IsNegativeInfinity(shortAt) && March(look) is (0, var march))
            {
                (lacking, shortAt, since) = (new Want(golem.Groups["good"].Value, march), look.Time, look.Time);
                return Intent.Close(look, "leave the golems, fewer than the march takes, for another forge to hold more");
            }
        }

        if (!mustering && (most == 0 || (look.Time - since < StallSeconds && !enough)))
        {
            return Intent.Close(look, "leave the golems to be forged");
        }

        mustering = true;
        // The larger golems that research brings cost more golems each, and the march takes only so many.
        if (!IsMarchFull(look) && kinds.Where(kind => kind.Price.Value.Contains(Met, StringComparison.Ordinal))
                .OrderByDescending(kind => Cost(kind.Price.Value)).Select(kind => kind.Card).FirstOrDefault() is { } card)
        {
            return Intent.Press("add the largest golem that the colony can pay for to the march", card);
        }

        mustering = false;
        most = 0;
        return look.Button("Attack!") is { } attack ? Intent.Press("send the golems against the dark reactor", attack)
            : null;
    }

    /// <summary>The golems' icons at the head of the panel, each counting the golems of its element.</summary>
    private static IEnumerable<(Control Icon, int Count)> Elements(Look look) =>
        from icon in look.Frame.Pictures
        where !icon.InWorld && icon.Name.StartsWith("resources/golem", StringComparison.Ordinal)
            && look.IsInPanel(icon.Box)
        let control = look.ControlOver(icon.Box)
        where control != null && control.Has(ControlState.Enabled)
        from text in look.Frame.Texts
        where icon.Box.Contains(text.Box.Center)
        let count = int.TryParse(
            Look.Plain(text.Value), NumberStyles.None, CultureInfo.InvariantCulture, out int shown) ? shown : -1
        where count >= 0
        select (control!, count);

    /// <summary>
    /// How many golems the colony has: by the bar of stocks, or where the panel covers it, by the count on the golems'
    /// icon at the head of the panel.
    /// </summary>
    private static int? Golems(Look look, string good) =>
        Stocks.Count(look, good)
        ?? look.PicturesNamed(good).Where(icon => !icon.InWorld && look.IsInPanel(icon.Box))
            .SelectMany(icon => look.Frame.Texts.Where(text => icon.Box.Contains(text.Box.Center)))
            .Select(text => int.TryParse(
                Look.Plain(text.Value), NumberStyles.None, CultureInfo.InvariantCulture, out int count) ? count : (int?)null)
            .FirstOrDefault(count => count != null);

    /// <summary>Whether the marching order shows as many golems as it takes, as "8/8" beside its title.</summary>
    private static bool IsMarchFull(Look look) => March(look) is var (have, room) && have >= room;

    /// <summary>How many golems the marching order holds and how many it takes, as "3/8" beside its title shows.</summary>
    private static (int Have, int Room)? March(Look look) =>
        look.FindText("Marching order") is { } title
            ? look.Frame.Texts.Where(text => text.Box.Min.X >= title.Box.Max.X && text.Box.Min.Y < title.Box.Center.Y
                    && title.Box.Center.Y < text.Box.Max.Y)
                .Select(text => Look.Plain(text.Value).Split('/') is [var have, var room]
                    && int.TryParse(have, NumberStyles.None, CultureInfo.InvariantCulture, out int queued)
                    && int.TryParse(room, NumberStyles.None, CultureInfo.InvariantCulture, out int most)
                        ? (queued, most)
                        : ((int, int)?)null)
                .FirstOrDefault(shown => shown != null)
            : null;

    /// <summary>The cards of the kinds of golem, each showing a golem and its price in golems.</summary>
    private static IEnumerable<(Control Card, Text Price)> Kinds(Look look) =>
        from control in look.PanelControls()
        where look.Frame.Pictures.Any(picture => !picture.InWorld
            && picture.Name.StartsWith("units/", StringComparison.Ordinal) && control.Box.Contains(picture.Box.Center))
        from text in look.Frame.Texts
        where control.Box.Contains(text.Box.Center) && Golem().IsMatch(text.Value)
        select (control, text);

    /// <summary>How many golems a kind's card asks for one of its size.</summary>
    private static int Cost(string price) =>
        Golem().Match(price) is { Success: true } match && int.TryParse(
            match.Groups["count"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            ? count
            : 0;

    [GeneratedRegex(@"(?<count>\d*)(</color>)?<icon=(?<good>resources/golem\w*)>")]
    private static partial Regex Golem();
}
