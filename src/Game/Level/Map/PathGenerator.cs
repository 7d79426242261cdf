namespace Lanterndeep.Game.Level.Map;

/// <summary>Lays the dots of a path on the world map.</summary>
public static class PathGenerator
{
    private const int SamplesPerBend = 64;

    /// <summary>
    /// Evenly spaced points from the first waypoint up to the last, on a curve that rounds the others off.
    /// </summary>
    public static IEnumerable<Vector2> GeneratePath(IReadOnlyList<Vector2> waypoints, float pointDistance)
    {
        Vector2 last = waypoints[0];
        float untilNext = 0;
        foreach (Vector2 point in Trace(waypoints))
        {
            untilNext -= Vector2.Distance(last, point);
            last = point;
            if (untilNext <= 0)
            {
                untilNext += pointDistance;
                yield return point;
            }
        }
    }

    /// <summary>
    /// A quadratic Bezier curve around each waypoint, from the middle of one leg to the middle of the next.
    /// </summary>
    private static IEnumerable<Vector2> Trace(IReadOnlyList<Vector2> waypoints)
    {
        for (int i = 0; i < waypoints.Count; i++)
        {
            Vector2 corner = waypoints[i];
            Vector2 from = (waypoints[Math.Max(i - 1, 0)] + corner) / 2;
            Vector2 to = (waypoints[Math.Min(i + 1, waypoints.Count - 1)] + corner) / 2;
            for (int step = 0; step < SamplesPerBend; step++)
            {
                float t = (float)step / SamplesPerBend;
                yield return Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
            }
        }
    }
}
