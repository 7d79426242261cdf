namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>A random amount of one resource, between two bounds that are both included.</summary>
public sealed class ResourceRandomSetElement(ResourceSpec resourceSpec, int min, int max)
{
    /// <summary>How hard a skewed draw leans: its mean lies about a quarter of the way from its bound.</summary>
    private const float Skew = 4;

    public int min = min;
    public int max = max;
    public Disribution distribution = Disribution.NORMAL;

    /// <summary>The bound towards which draws lean.</summary>
    public enum Disribution
    {
        LOW,
        NORMAL,
        HIGH,
    }

    public ResourceSpec ResourceSpec { get; } = resourceSpec;

    public bool CanYield => min >= 0 && max > 0 && max >= min;

    public ResourceRandomSetElement Copy() => new(ResourceSpec, min, max) { distribution = distribution };

    public ResourceRandomSetElement Clamp(int quantity)
    {
        min = min < 0 ? 0 : Math.Min(min, quantity);
        max = max < 0 ? 0 : Math.Min(max, quantity);
        return this;
    }

    public int GetRandom() => min >= max ? min : distribution switch
    {
        Disribution.LOW => Between(BaseRandomizer.GetCummulativeDistributionLow(Skew)),
        Disribution.HIGH => Between(BaseRandomizer.GetCummulativeDistributionHigh(Skew)),
        _ => Rng.Range(min, max + 1),
    };

    private int Between(float share) => MathUtil.RoundToInt((share * (max - min)) + min);
}
