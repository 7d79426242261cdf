namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Looks wider in a cave whose beacon is to be lit: where the view shows no beacon, or the dark beacon without the
/// portal that the light comes from, the player zooms out a few steps before going elsewhere. While the view still
/// glides, as it does on entering a cave or after a step out, nothing is pressed.
/// </summary>
public sealed class Lookout
{
    /// <summary>How many steps out the player takes in one visit to a cave.</summary>
    private const int MostSteps = 3;

    /// <summary>How much a tile's side may change between two looks at a view that stands still.</summary>
    private const float Steady = 0.01f;

    /// <summary>
    /// How long the view may take to come to rest in a cave, at most: a cave held by a dark reactor may show nothing
    /// that takes a press while the golems march.
    /// </summary>
    private const double LongestGlideSeconds = 5;

    private int? cave;
    private double arrived;
    private int steps;
    private float? lastSize;

    public Intent? Decide(Look look)
    {
        if (look.PicturesNamed("alerts/ring").Any() || look.PicturesNamed("ui/panel").Any()
            || look.PicturesNamed("ui/backdrop").Any() || look.PicturesNamed("map/step").Any(step => step.InWorld)
            || CaveView.Read(look) is not { } view)
        {
            lastSize = null;
            return null;
        }

        int? here = Shortcuts.Read(look).FirstOrDefault(shortcut => shortcut.IsSelected)?.Number;
        if (here != cave)
        {
            (cave, steps, arrived) = (here, 0, look.Time);
        }

        // While the view glides into a cave nothing in it takes a press; after a step out, the tiles shrink for a
        // moment.
        bool settling = !look.Frame.Controls.Any(control => control.InWorld && control.Has(ControlState.Enabled))
            || (lastSize is { } last && MathF.Abs(last - view.Size) > Steady * view.Size);
        lastSize = view.Size;
        if (settling && look.Time - arrived < LongestGlideSeconds)
        {
            return new Intent("watch the view come to rest", _ => null);
        }

        bool dark = look.PicturesNamed("caves/beacon_off").Any(beacon => beacon.InWorld);
        bool lit = look.PicturesNamed("caves/beacon_on").Any(beacon => beacon.InWorld);
        bool portal = look.PicturesNamed("caves/portal_base").Any(picture => picture.InWorld);
        if ((dark || lit) && (!dark || portal) || steps >= MostSteps)
        {
            return null;
        }

        steps++;
        return new Intent("zoom out to look for the beacon", hands => hands.ZoomOut(look.Frame.Screen / 2));
    }
}
