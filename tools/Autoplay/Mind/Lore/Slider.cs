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

    /// <summary>Two glances further apart than this tell nothing about where the marker is going now.</summary>
    private const double StaleSeconds = 0.8;

    private (double Time, float X)? glance;

    /// <summary>The bar, its windows and the marker, as drawn.</summary>
    public sealed record Track(Box Bar, IReadOnlyList<Box> Windows, float Marker);

    public static Track? Read(Look look)
    {
        if (look.PicturesNamed("expeditions/screen/slider_line").LastOrDefault() is not { } bar
            || look.PicturesNamed("expeditions/screen/slider_marker").LastOrDefault() is not { } marker)
        {
            return null;
        }

        List<Box> windows = [.. look.PicturesNamed("solid")
            .Where(solid => bar.Box.Contains(solid.Box.Center) && solid.Box.Size.X < 0.9f * bar.Box.Size.X)
            .Select(solid => solid.Box)];
        return new Track(bar.Box, windows, marker.Box.Center.X);
    }

    /// <summary>
    /// When the marker, going at the speed seen, reaches the middle of the next window in its way; null if it is
    /// not going towards one, or will not reach it within a guess a player trusts.
    /// </summary>
    public static double? Arrival(Track track, float speed, double now)
    {
        if (MathF.Abs(speed) < 1)
        {
            return null;
        }

        double? soonest = null;
        foreach (Box window in track.Windows)
        {
            double eta = (window.Center.X - track.Marker) / speed;
            soonest = eta > 0 && eta <= FarthestAheadSeconds && (soonest == null || eta < soonest) ? eta : soonest;
        }

        return now + soonest;
    }

    /// <summary>Presses the slider's button at the marker's moment, or keeps watching it.</summary>
    public Intent Decide(Look look, Control button)
    {
        if (Read(look) is not { } track)
        {
            return new Intent("look for the marker", _ => null);
        }

        (double Time, float X)? last = glance;
        glance = (look.Time, track.Marker);
        if (last is not { } seen || look.Time - seen.Time > StaleSeconds || look.Time <= seen.Time)
        {
            return new Intent("watch the marker", _ => null);
        }

        float speed = (float)((track.Marker - seen.X) / (look.Time - seen.Time));
        if (Arrival(track, speed, look.Time) is { } moment && moment - look.Time >= Reflexes.ReactionSeconds)
        {
            glance = null;
            return Intent.Press("stop the marker on the gold", button, moment);
        }

        return new Intent("watch the marker", _ => null);
    }
}
