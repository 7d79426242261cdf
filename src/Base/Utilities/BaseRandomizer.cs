/*
 * Hands out numbers below a fixed count in three ways: at random without repeats, the same without
 * an immediate repeat across cycles, and in rising order. The two random ways share the used
 * flags, so a draw by one also uses up a number for the other. The ordered way only moves its own
 * counter, which Reset places at random.
 */
namespace Lanterndeep.Base.Utilities;

/// <summary>Draws the numbers from 0 to one less than its divisions without repetition, cycle after cycle.</summary>
public sealed class BaseRandomizer
{
    private readonly bool[] used;
    private readonly int divs;
    private int currentCount;
    private int lastRobin = -1;

    public BaseRandomizer(int divisions)
    {
        divs = Math.Max(0, divisions);
        used = new bool[divs];
        Reset();
    }

    public static float GetCummulativeDistributionHigh(float f) => 1 - GetCummulativeDistributionLow(f);

    /// <summary>
    /// The exponential of a random number between -f and 0: for f = 1 the result lies between about
    /// 0.37 and 1.
    /// </summary>
    public static float GetCummulativeDistributionLow(float f) => MathF.Exp(-Rng.Range(0, f));

    public void Reset()
    {
        Array.Clear(used);
        currentCount = Rng.Range(0, divs);
    }

    public bool AllUsed() => !used.Contains(false);

    public int GetRandomDivision() => Draw(avoid: -1);

    /// <summary>Like <see cref="GetRandomDivision"/>, but never the same twice running, even across cycles.</summary>
    public int GetRoundRobin() => lastRobin = Draw(avoid: divs > 1 ? lastRobin : -1);

    public int GetOrderedDivision() => currentCount = currentCount + 1 < divs ? currentCount + 1 : 0;

    private int Draw(int avoid)
    {
        if (divs == 0)
        {
            return 0;
        }

        // Starting a new cycle here guarantees that the loop below finds a number. GetRoundRobin
        // avoids one only when there are at least two.
        if (!CanDraw(avoid))
        {
            Reset();
        }

        int division;
        do
        {
            division = Rng.Range(0, divs);
        }
        while (used[division] || division == avoid);

        used[division] = true;
        return division;
    }

    private bool CanDraw(int avoid)
    {
        for (int division = 0; division < divs; division++)
        {
            if (!used[division] && division != avoid)
            {
                return true;
            }
        }

        return false;
    }
}
