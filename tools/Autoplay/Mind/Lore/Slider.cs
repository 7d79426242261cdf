namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// Stopping a room's slider as a player does: watching the marker run along the bar, judging from two glances how
/// fast it goes, and pressing at the moment it should stand in the middle of a gold window ahead of it.
/// </summary>
public sealed class Slider
{
    /// <summary>The hint drawn above every slider.</summary>
    public const string Hint = "Stop the marker on the gold";

    /// <summary>Further ahead than this a player does not trust a guess of where the marker will be.</summary>
    private const double FarthestAheadSeconds = 1.2;

    /// <summary>How far apart two looks at the marker are, to judge its speed.</summary>
    private const double GlanceSeconds = 0.05;

    /// <summary>Two glances further apart than this tell nothing about where the marker is going now.</summary>
    private const double StaleSeconds = 0.8;

    /// <summary>The bar is drawn as a line or a zigzag, and the marker on it.</summary>
    private const string Bars = "expeditions/screen/slider_";

    private const string Marker = "expeditions/screen/slider_marker";

    private (double Time, float X)? glance;

    /// <summary>The bar, its windows and the marker, as drawn.</summary>
    public sealed record Track(Box Bar, IReadOnlyList<Box> Windows, float Marker);

    public static Track? Read(Look look)
    {
        if (look.Frame.Pictures.LastOrDefault(picture => picture.Name.StartsWith(Bars, StringComparison.Ordinal)
                && picture.Name != Marker) is not { } bar
            || look.PicturesNamed(Marker).LastOrDefault() is not { } marker)
        {
            return null;
        }

        List<Box> windows = [.. look.PicturesNamed("solid")
            .Where(solid => bar.Box.Contains(solid.Box.Center) && solid.Box.Size.X < 0.9f * bar.Box.Size.X)
            .Select(solid => solid.Box)];
        return new Track(bar.Box, windows, marker.Box.Center.X);
    }

    /// <summary>
    /// When the marker, going on at the speed seen and turning at the end of the bar, next stands in the middle of a
    /// window, no sooner than a player can press; null if that is further ahead than a guess a player trusts.
    /// </summary>
    public static double? Arrival(Track track, float speed, double now, double soonest = 0)
    {
        if (MathF.Abs(speed) < 1)
        {
            return null;
        }

        float end = speed > 0 ? track.Bar.Max.X : track.Bar.Min.X;
        double? best = null;
        foreach (Box window in track.Windows)
        {
            float middle = window.Center.X;
            bool ahead = (middle - track.Marker) * speed > 0;
            float way = ahead ? MathF.Abs(middle - track.Marker) : MathF.Abs(end - track.Marker) + MathF.Abs(end - middle);
            double eta = way / MathF.Abs(speed);
            best = eta >= soonest && eta <= FarthestAheadSeconds && (best == null || eta < best) ? eta : best;
        }

        return now + best;
    }

    /// <summary>Presses the slider's button at the marker's moment, or keeps watching it.</summary>
    public Intent Decide(Look look, Control button)
    {
        if (Read(look) is not { } track)
        {
            return new Intent("look for the marker", _ => null);
        }

        if (glance is not { } seen || look.Time - seen.Time > StaleSeconds)
        {
            glance = (look.Time, track.Marker);
            return new Intent("watch the marker", _ => null);
        }

        if (look.Time - seen.Time < GlanceSeconds)
        {
            return new Intent("watch the marker", _ => null);
        }

        glance = (look.Time, track.Marker);
        float speed = (float)((track.Marker - seen.X) / (look.Time - seen.Time));
        if (Arrival(track, speed, look.Time, Reflexes.ReactionSeconds) is { } moment)
        {
            glance = null;
            return Intent.Press("stop the marker on the gold", button, moment);
        }

        return new Intent("watch the marker", _ => null);
    }
}
