namespace Lanterndeep.Game.Level.Config;

/// <summary>How lava spreads and dies down.</summary>
public sealed class LavaParams
{
    public Template<TileLava> prefab = null!;
    public BaseRangeInt spreadTime;
    public BaseRangeInt stopTime;

    /// <summary>The chance of each side neighbour to catch fire at a spread.</summary>
    public float spreadProbability;
    public int maxExpandTimes;
}
