namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What a player does at an old door: where an objective asks for a beacon and a shut door stands in view, presses
/// it to see its price, and opens it once the colony has that price. A price that is not there yet is the
/// shortages' to see to.
/// </summary>
public sealed class Doors
{
    /// <summary>How long the player leaves the workers to gather a door's price before looking at it again.</summary>
    private const double PatienceSeconds = 30;

    private double lookAgainAt = double.NegativeInfinity;

    public Intent? Decide(Look look)
    {
        if (look.Shows("Open the door") && look.Button("Open") is { } open)
        {
            return Prices.Read(look).All(price => price.IsMet) ? Intent.Press("open the door", open) : null;
        }

        if (look.Time < lookAgainAt || look.PicturesNamed("ui/panel").Any() || !Beacons.IsAsked(look)
            || look.PicturesNamed("alerts/ring").Any() || Shut(look) is not { } door)
        {
            return null;
        }

        lookAgainAt = look.Time + PatienceSeconds;
        Vector2 at = door.Box.Center;
        return new Intent("look at the price of the door on the way", hands => hands.Press(at));
    }

    /// <summary>
    /// A door in view that is still shut: its key asks to be pressed. An opened door puts its key away, and its tile
    /// is floor again.
    /// </summary>
    private static Picture? Shut(Look look) =>
        look.PicturesNamed("caves/door_frame").FirstOrDefault(frame => frame.InWorld && CaveView.IsKeyOn(look, frame.Box));
}
