namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player does between sieges with the goods that the defence burns: where the dial of a turret or the
/// reactor in view shows a good that the bar of stocks keeps little of, it puts that good first for a while, so that
/// the next siege finds the defence loaded. Before the first siege the colony's own pace keeps them. A player who
/// builds no defence looks only at the small turrets' dials.
/// </summary>
public sealed class Provisions(bool defends = true)
{
    /// <summary>A stock below which the player calls a load short: a turret takes a few at once.</summary>
    private const int Low = 3;

    /// <summary>How long a good is left first before the player presses its counter again, if it is still short.</summary>
    private const double RenewSeconds = 60;

    /// <summary>The disc of a structure's dial, under the icon of what it is loaded with.</summary>
    private const string Dial = "markers/disc";

    private readonly Dictionary<string, double> pressedAt = [];

    public Intent? Decide(Look look, Siegers siegers)
    {
        if (siegers.Commonest == null || look.PicturesNamed("ui/panel").Any() || SiegeAlarm.Besieged(look).Any())
        {
            return null;
        }

        foreach (string good in Loads(look).Distinct())
        {
            if (StockBar.Stock(look, good) < Low
                && look.Time - pressedAt.GetValueOrDefault(good, double.NegativeInfinity) >= RenewSeconds
                && StockBar.Counter(look, good) is { } icon && look.ControlOver(icon.Box) is { InWorld: false } counter
                && counter.Has(ControlState.Enabled) && !look.IsBoosted(counter))
            {
                pressedAt[good] = look.Time;
                return Intent.Press($"put {Prices.Good(good)} first to load the defence", counter);
            }
        }

        return null;
    }

    /// <summary>The goods that the dials of the turrets and reactors in view show, those they are loaded with.</summary>
    private IEnumerable<string> Loads(Look look) =>
        look.Frame.Pictures.Where(structure => structure.InWorld && IsArmed(structure.Name))
            .SelectMany(structure => look.PicturesNamed(Dial).Where(dial => dial.InWorld && structure.Box.Contains(dial.Box.Center)))
            .SelectMany(dial => look.Frame.Pictures
                .Where(icon => icon.InWorld && icon.Name.StartsWith("resources/", StringComparison.Ordinal)
                    && dial.Box.Contains(icon.Box.Center))
                .Select(icon => icon.Name));

    private bool IsArmed(string picture) =>
        picture == "turrets/small_base"
        || (defends && picture is "turrets/big_base" or "reactors/body_healthy" or "reactors/body_damaged");
}
