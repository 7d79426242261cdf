namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player does when a cave's button flashes the siege mark, as Help says it does when the cave is attacked:
/// goes to that cave, and keeps watch there while the siegers or the reactor are in view, so that the cannon is let
/// off in time.
/// </summary>
public static class SiegeAlarm
{
    public const string Mark = "hud/siege";

    /// <summary>How far above its button the mark is drawn, at most, in pixels.</summary>
    private const float Above = 40;

    public static Intent? Decide(Look look)
    {
        if (look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        List<Control> besieged = Besieged(look).ToList();
        if (besieged.Count == 0)
        {
            return null;
        }

        if (besieged.Any(button => button.Has(ControlState.Selected)))
        {
            return Siegers.InView(look).Any() || look.Frame.Pictures.Any(picture => picture.InWorld
                && picture.Name.StartsWith("reactors/body_", StringComparison.Ordinal))
                ? new Intent("keep watch on the siege", _ => null)
                : null;
        }

        return Intent.Press("go to the cave under siege", besieged[0]);
    }

    /// <summary>The buttons of the caves under siege now.</summary>
    public static IEnumerable<Control> Besieged(Look look) =>
        look.PicturesNamed(Mark).Where(mark => !mark.InWorld).Select(mark => ButtonUnder(look, mark.Box)).OfType<Control>();

    /// <summary>The cave's button that the mark stands on.</summary>
    private static Control? ButtonUnder(Look look, Box mark) =>
        look.Frame.Controls.Where(control => !control.InWorld && control.Has(ControlState.Enabled)
                && control.Box.Min.X <= mark.Center.X && mark.Center.X <= control.Box.Max.X
                && control.Box.Max.Y <= mark.Center.Y && mark.Min.Y - control.Box.Max.Y < Above)
            .MinBy(control => mark.Min.Y - control.Box.Max.Y);
}
