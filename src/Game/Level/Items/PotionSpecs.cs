/*
 * Names each potion entry for direct use in code. All share the class PotionSpec, so a healing
 * potion differs from an explosive one only by data such as Type, friendly and stats.
 */
namespace Lanterndeep.Game.Level.Items;

/// <summary>Every potion; <see cref="empty"/> stands for none.</summary>
public sealed class PotionSpecs : BaseSpecList<PotionSpec>
{
    public PotionSpec empty = null!;
    public PotionSpec replenishHealth_1 = null!;
    public PotionSpec replenishHealth_2 = null!;
    public PotionSpec replenishHealth_3 = null!;
    public PotionSpec boostPower = null!;
    public PotionSpec boostDefense = null!;
    public PotionSpec boostSpeed = null!;
    public PotionSpec reducePower = null!;
    public PotionSpec reduceDefense = null!;
    public PotionSpec reduceSpeed = null!;
    public PotionSpec explosive = null!;
    public PotionSpec revive = null!;
}
