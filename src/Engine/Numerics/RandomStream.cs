namespace Lanterndeep.Engine.Numerics;

/// <summary>A seedable uniform generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class RandomStream(ulong seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong state = seed;

    /// <summary>A number in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A point within the circle of radius 1.</summary>
    public Vector2 InsideUnitCircle => MathUtil.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public float Range(float min, float max) => min + (Value * (max - min));

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
