namespace Lanterndeep.Game.Level.Upgrades;

/// <summary>Random amounts whose bounds gain the share <see cref="extra"/> with each level of an upgrade.</summary>
public sealed class UpgradeRangeSet : UpgradeScaled
{
    public ResourceRandomSet start = new();
    public float extra;

    public ResourceRandomSet Get()
    {
        ResourceRandomSet set = start.Copy();
        foreach (ResourceRandomSetElement element in set.Elements)
        {
            element.min += MathUtil.RoundToInt(extra * element.min * Level);
            element.max += MathUtil.RoundToInt(extra * element.max * Level);
        }

        return set;
    }
}
