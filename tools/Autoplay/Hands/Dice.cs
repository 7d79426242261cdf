namespace Lanterndeep.Autoplay.Hands;

/// <summary>The run's own chance, from its seed, so that one seed gives one run.</summary>
public sealed class Dice(ulong seed)
{
    private ulong state = seed;

    /// <summary>A number from 0 up to but not including 1.</summary>
    public double Next()
    {
        // SplitMix64: every seed, zero too, gives a well mixed stream.
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return (z ^ (z >> 31)) / 18446744073709551616.0;
    }

    /// <summary>A number between the two, either of them included.</summary>
    public double Between(double low, double high) => low + ((high - low) * Next());
}
