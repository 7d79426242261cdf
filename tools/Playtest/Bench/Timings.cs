/*
 * Collects durations and works out its figures from the whole list at each reading, so at least
 * one must have been added.
 */
using System.Diagnostics;

namespace Lanterndeep.Playtest.Bench;

/// <summary>How long something took, each time that it was done, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> times = [];

    public double Mean => times.Average();

    public double Median => Percentile(50);

    public static double Of(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => times.Add(milliseconds);

    public void Take(Action action) => Add(Of(action));

    /// <summary>
    /// The index is rounded down: of nine times the median is at 4, the middle one. Percent must
    /// stay below 100.
    /// </summary>
    public double Percentile(double percent) => times.Order().ElementAt((int)(times.Count * percent / 100));
}
