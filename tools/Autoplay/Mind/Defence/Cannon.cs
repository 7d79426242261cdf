namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// The reactor's cannon and a big turret's overcharge, let off as the guide teaches: when the button shows it is
/// charged and siegers are near. The cannon's shot passes through every sieger in the lane, so it waits for a few,
/// unless one is already close to the reactor.
/// </summary>
public static class Cannon
{
    /// <summary>Siegers in view that make a shot worth its charge.</summary>
    private const int Crowd = 3;

    /// <summary>How near the reactor a sieger must not come, in widths of the reactor's body as drawn.</summary>
    private const float Close = 2.5f;

    /// <param name="overcharges">Whether the player lets off a big turret's overcharge too.</param>
    public static Intent? Decide(Look look, bool overcharges = true)
    {
        List<Picture> siegers = Siegers.InView(look).ToList();
        if (siegers.Count == 0)
        {
            return null;
        }

        if (Ready(look, "structures/fire_ready") is { } fire && (siegers.Count >= Crowd || AnyClose(look, siegers)))
        {
            // A button that the bars of the interface cover takes no press: the view is dragged to bring it out.
            return Covered(look, fire.Box) ? BringOut(look, fire.Box)
                : Intent.Press($"fire the cannon at {siegers.Count} siegers: {Elements(siegers)}", fire);
        }

        return overcharges && siegers.Count >= 2 && Ready(look, "structures/overcharge_ready") is { } overcharge
            ? Intent.Press("overcharge the big turret", overcharge)
            : null;
    }

    /// <summary>How many siegers of each element are in view, for the run's story.</summary>
    private static string Elements(List<Picture> siegers) => string.Join(", ", siegers.GroupBy(Siegers.ElementOf)
        .Select(alike => $"{alike.Count()} {alike.Key}"));

    private static Control? Ready(Look look, string button) =>
        look.PicturesNamed(button).Where(picture => picture.InWorld && !look.IsInPanel(picture.Box))
            .Select(picture => look.ControlOver(picture.Box))
            .FirstOrDefault(control => control is { InWorld: true } && control.Has(ControlState.Enabled));

    /// <summary>Whether a plate or panel of the interface lies over the middle of a box in the world.</summary>
    private static bool Covered(Look look, Box box) =>
        look.Frame.Pictures.Any(picture => !picture.InWorld && picture.Name is "ui/plate" or "ui/panel"
            && picture.Box.Contains(box.Center));

    /// <summary>Drags the view so that a box under the interface comes halfway to the middle of the screen.</summary>
    private static Intent BringOut(Look look, Box box)
    {
        Vector2 middle = look.Frame.Screen / 2;
        Vector2 shift = (middle - box.Center) / 2;
        return new Intent("bring the cannon out from under the bars", hands => hands.Drag(middle, middle + shift));
    }

    private static bool AnyClose(Look look, List<Picture> siegers) =>
        look.Frame.Pictures.Where(picture => picture.InWorld && picture.Name.StartsWith("reactors/body_", StringComparison.Ordinal))
            .Any(reactor => siegers.Any(sieger =>
                Vector2.Distance(sieger.Box.Center, reactor.Box.Center) < Close * reactor.Box.Size.X));
}
