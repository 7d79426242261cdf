namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>Something that research unlocks or improves, level by level.</summary>
public sealed class UpgradeSpec : BaseSpec
{
    public Sprite icon = null!;
    public Translation labelTran = null!;
    public Translation descriptionTran = null!;

    /// <summary>The region in which its first level can be bought.</summary>
    public RegionFlags regionFlags;

    /// <summary>The price of each level, starting with the first.</summary>
    public List<ResourceSet> costs = [];

    public ResourceSet? GetCost(int level) => level >= 1 && level <= costs.Count ? costs[level - 1] : null;

    public int GetMaxLevel() => costs.Count;
}
