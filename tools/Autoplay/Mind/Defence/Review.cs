namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// After a siege the player looks again at what the big turrets and the reactor hold, whenever the siegers showed
/// another element than before: it goes back to the cave that was besieged, opens each one in view, and the loadout
/// changes what no longer suits.
/// </summary>
public sealed class Review(Loadout loadout, Siegers siegers)
{
    /// <summary>The structures looked at for each element, by picture and place from the left among those alike.</summary>
    private readonly HashSet<(string Element, string Structure, int Place)> seen = [];

    /// <summary>The elements against which the defence has been looked at.</summary>
    private readonly HashSet<string> reviewed = [];

    /// <summary>The button of the cave last seen under siege, and the element its siegers showed, while not yet looked at.</summary>
    private (Control Cave, string Element)? due;

    public Intent? Decide(Look look)
    {
        if (SiegeAlarm.Besieged(look).FirstOrDefault() is { } besieged)
        {
            due = siegers.Commonest is { } commonest && !reviewed.Contains(commonest) ? (besieged, commonest) : null;
            return null;
        }

        if (due is not var (cave, element) || look.PicturesNamed("ui/panel").Any() || Siegers.InView(look).Any())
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
                return Intent.Press($"look at what the {Kind(structure.Name)} holds against {element} siegers", control);
            }
        }

        reviewed.Add(element);
        due = null;
        return null;
    }

    private static bool IsArmed(string picture) =>
        picture is "turrets/big_base" or "reactors/body_healthy" or "reactors/body_damaged";

    private static string Kind(string picture) => picture.StartsWith("turrets/", StringComparison.Ordinal)
        ? "big turret"
        : "reactor";
}
