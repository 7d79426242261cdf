namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// What a player does on seeing eggs of the Gloom in a cave, as the forest taught: an egg blocks its tile, and a
/// small turret with ammo destroys it. Where a small turret near them lies in ruins, the player presses it to build
/// it again; loading it is the defence's, as for any turret whose marker beckons. Where one stands, the colony needs
/// ammo to feed it, and the player asks for room to make some.
/// </summary>
public sealed class Eggs
{
    /// <summary>The ammo that the forest's guide shows a turret being fed with.</summary>
    private const string Ammo = "resources/ammo";

    /// <summary>How much ammo the player asks room for: a small area's worth.</summary>
    private const int AmmoWanted = 4;

    /// <summary>How long the player leaves the ruin be after pressing it, while the workers gather its price.</summary>
    private const double PatienceSeconds = 20;

    private double lookAgainAt = double.NegativeInfinity;

    /// <summary>Since when eggs have been in view.</summary>
    private double? eggsSince;

    /// <summary>How long after pressing the ruin the panel that opens is taken to be its own.</summary>
    private const double PanelSeconds = 3;

    public Intent? Decide(Look look, Storerooms storerooms)
    {
        // The ruin's price, where the colony lacks it, is what keeps the eggs on the way: room is made for each good
        // of it at once. Backing out and putting a good first is the shortages' to do.
        if (look.PicturesNamed("ui/panel").Any() && look.Time - (lookAgainAt - PatienceSeconds) < PanelSeconds)
        {
            foreach (Price price in Prices.Read(look).Where(price => !price.IsMet))
            {
                storerooms.Rush(new Want(price.Good, price.Need), look.Time);
            }

            // The turret will want ammo as soon as it stands: the colony starts on it while the turret waits.
            if (Stocks.Count(look, Ammo) is null or 0)
            {
                storerooms.Rush(new Want(Ammo, AmmoWanted), look.Time);
            }
        }

        if (look.Time < lookAgainAt || look.PicturesNamed("ui/panel").Any() || look.PicturesNamed("ui/backdrop").Any())
        {
            return null;
        }

        List<Picture> eggs = [.. look.Frame.Pictures.Where(picture => picture.InWorld
            && picture.Name.StartsWith("units/egg", StringComparison.Ordinal))];
        if (eggs.Count == 0)
        {
            eggsSince = null;
            return null;
        }

        // Where the guide leads, as it does to the turret of the first eggs, the player follows it; eggs are the
        // player's own to answer only on the way to a beacon, and once they have lain there a while.
        eggsSince ??= look.Time;
        if (!Beacons.IsAsked(look) || look.Time - eggsSince < PatienceSeconds
            || look.Frame.Pictures.Any(picture => picture.Name is "alerts/ring" or "alerts/pointer"
                && !look.PicturesNamed("caves/beacon_off").Any(beacon => picture.Box.Contains(beacon.Box.Center))))
        {
            return null;
        }

        if (look.PicturesNamed("turrets/small_base").Any(turret => turret.InWorld && !IsRuin(look, turret.Box)))
        {
            // A turret with no ammo anywhere in the colony will not fire: nothing makes any yet.
            if (Stocks.Count(look, Ammo) is null or 0)
            {
                storerooms.Rush(new Want(Ammo, AmmoWanted), look.Time);
            }
            else
            {
                storerooms.Ask(new Want(Ammo, AmmoWanted), look.Time);
            }
        }

        // The small turret nearest the eggs is the one to shoot them: where it stands, it wants only ammo.
        Picture? nearest = look.PicturesNamed("turrets/small_base").Where(picture => picture.InWorld)
            .MinBy(picture => eggs.Min(egg => Vector2.Distance(egg.Box.Center, picture.Box.Center)));
        Control? ruin = nearest != null && IsRuin(look, nearest.Box) ? look.ControlOver(nearest.Box) : null;
        if (ruin is not { InWorld: true } || !ruin.Has(ControlState.Enabled))
        {
            return null;
        }

        lookAgainAt = look.Time + PatienceSeconds;
        return Intent.Press("build the small turret again, to break the eggs", ruin);
    }

    private static bool IsRuin(Look look, Box turret) =>
        look.PicturesNamed("turrets/small_ruin").Any(ruin => ruin.InWorld && turret.Contains(ruin.Box.Center));
}
