using System.Text.RegularExpressions;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Enters the cave that an objective card says has opened, or one of those it asks to light: on the world map a cave
/// whose mouth is dark and no seal bars it is one that the colony may enter but has not lit yet. Where the guide rings
/// a place, that is its to lead.
/// </summary>
public static partial class NewCaves
{
    public static Intent? Decide(Look look) => IsAsked(look) ? Explore(look) : null;

    /// <summary>Enters a cave that has opened, though no card asks it: one wanted for its room, such as its building spots.</summary>
    public static Intent? Explore(Look look)
    {
        if (look.PicturesNamed("alerts/ring").Any() || look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        // A cave whose beacon is still dark is lit before the next is looked for.
        if (!look.PicturesNamed("map/step").Any(step => step.InWorld))
        {
            return !look.PicturesNamed("caves/beacon_off").Any(beacon => beacon.InWorld)
                && look.ButtonWith("hud/map") is { } map
                ? Intent.Press("look at the world map", map)
                : null;
        }

        // While the view glides out to the map, its caves take no press yet: a look then would find none to enter.
        if (!look.Frame.Controls.Any(control => control.Has(ControlState.Enabled)))
        {
            return new Intent("watch the view glide out to the map", _ => null);
        }

        return Opened(look) is { } cave ? Intent.Press("enter the cave that has opened", cave) : null;
    }

    /// <summary>The map's cave, dark at its mouth and with no seal on it, that takes a press.</summary>
    private static Control? Opened(Look look) =>
        look.Frame.Pictures
            .Where(cave => cave.InWorld && CaveOnMap().IsMatch(cave.Name)
                && look.PicturesNamed("map/mouth_gloom").Any(mouth => cave.Box.Contains(mouth.Box.Center))
                && !look.PicturesNamed("map/seal").Any(seal => cave.Box.Contains(seal.Box.Center)))
            .Select(cave => look.ControlOver(cave.Box))
            .FirstOrDefault(control => control is { InWorld: true } && control.Has(ControlState.Enabled));

    /// <summary>Whether an objective card asks to enter a cave.</summary>
    private static bool IsAsked(Look look) =>
        look.Frame.Texts.Any(text => !text.InWorld && EnterIt().IsMatch(text.Value)
            && look.PicturesNamed("ui/plate").Any(card => card.Box.Contains(text.Box.Center)));

    [GeneratedRegex(@"^map/\w*_cave$")]
    private static partial Regex CaveOnMap();

    /// <summary>"A new cave has opened. Enter it.", "Enter the next cave." or "Light the remaining caves".</summary>
    [GeneratedRegex(@"\bcave\b.*\bEnter (?:it|the \w+ cave)|\bEnter (?:the|its) \w*\s?cave|Light the remaining caves")]
    private static partial Regex EnterIt();
}
