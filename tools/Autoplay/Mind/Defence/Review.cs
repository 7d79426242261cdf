namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// After a siege the player looks again at what the big turrets and the reactor hold, whenever the siegers showed
/// another element than before; once a fallen reactor and its big turrets stand again, for they rise empty and
/// their runes have come back to the stores; once the bar of stocks first shows plenty of a good, which may load
/// them better; and once it has waited on a rune slot that it could not pay for: it goes back to the cave that was besieged, opens each one in view, and
/// the loadout and the runes change what no longer suits.
/// </summary>
public sealed class Review(Loadout loadout, Siegers siegers, Runes runes)
{
    /// <summary>The structures looked at for each element or rebuilding, by picture and place from the left among those alike.</summary>
    private readonly HashSet<(string Element, string Structure, int Place)> seen = [];

    /// <summary>The elements against which, and the rebuildings after which, the defence has been looked at.</summary>
    private readonly HashSet<string> reviewed = [];

    /// <summary>
    /// The button of the cave last seen under siege, and what the defence is looked at for (the element its siegers
    /// showed, or its rebuilding), while not yet looked at.
    /// </summary>
    private (Control Cave, string Element, string Why)? due;

    /// <summary>The button of the cave last seen under siege.</summary>
    private Control? besiegedLast;

    /// <summary>Whether a fallen reactor has been seen that has not been looked at since it was built again.</summary>
    private bool fallen;

    private int rebuilds;

    private int slotLooks;

    /// <summary>The loads of which the bar of stocks has shown plenty.</summary>
    private readonly HashSet<string> plentiful = [];

    public Intent? Decide(Look look)
    {
        if (SiegeAlarm.Besieged(look).FirstOrDefault() is { } besieged)
        {
            besiegedLast = besieged;
            due = siegers.Commonest is { } commonest && !reviewed.Contains(commonest) ? (besieged, commonest, $"against {commonest} siegers") : null;
            return null;
        }

        fallen |= Shown(look, "reactors/body_destroyed");
        if (fallen && due == null && besiegedLast is { } rebuilt && !Shown(look, "reactors/body_destroyed")
            && !Shown(look, "turrets/big_ruin") && (Shown(look, "reactors/body_healthy") || Shown(look, "reactors/body_damaged")))
        {
            fallen = false;
            due = (rebuilt, $"rebuilding {++rebuilds}", "now that it stands again");
        }

        if (!look.PicturesNamed("ui/panel").Any() && NewlyPlentiful(look) is { } good && due == null
            && besiegedLast is { } defended)
        {
            due = (defended, $"plenty of {good}", $"now that there is plenty of {Prices.Good(good)}");
        }

        if (due == null && besiegedLast is { } slotCave && runes.TakeAnotherLook(look))
        {
            due = (slotCave, $"rune slot {++slotLooks}", "for a rune slot left for later");
        }

        if (due is not var (cave, element, why) || look.PicturesNamed("ui/panel").Any() || Siegers.InView(look).Any())
        {
            return null;
        }

        if (look.Frame.Controls.FirstOrDefault(control => control.Id == cave.Id) is { } button
            && !button.Has(ControlState.Selected))
        {
            return button.Has(ControlState.Enabled)
                ? Intent.Press("go back to the defence after the siege", button)
                : null;
        }

        var armed = look.Frame.Pictures.Where(picture => picture.InWorld && IsArmed(picture.Name))
            .GroupBy(picture => picture.Name)
            .SelectMany(alike => alike.OrderBy(picture => picture.Box.Min.X).Select((picture, place) => (picture, place)));
        foreach ((Picture structure, int place) in armed)
        {
            if (look.ControlOver(structure.Box) is { InWorld: true } control && control.Has(ControlState.Enabled)
                && seen.Add((element, structure.Name, place)))
            {
                loadout.Reviewing = true;
                return Intent.Press($"look at what the {Kind(structure.Name)} holds {why}", control);
            }
        }

        reviewed.Add(element);
        due = null;
        return null;
    }

    /// <summary>A load that the panels offered and that the bar of stocks shows plenty of for the first time.</summary>
    private string? NewlyPlentiful(Look look) =>
        look.Frame.Pictures.Where(picture => !picture.InWorld && loadout.Offered.Contains(picture.Name)
                && !plentiful.Contains(picture.Name))
            .Select(picture => picture.Name)
            .Distinct()
            .FirstOrDefault(good => StockBar.Stock(look, good) >= Loadout.Plenty && plentiful.Add(good));

    private static bool Shown(Look look, string picture) => look.PicturesNamed(picture).Any(shown => shown.InWorld);

    private static bool IsArmed(string picture) =>
        picture is "turrets/big_base" or "reactors/body_healthy" or "reactors/body_damaged";

    private static string Kind(string picture) => picture.StartsWith("turrets/", StringComparison.Ordinal)
        ? "big turret"
        : "reactor";
}
