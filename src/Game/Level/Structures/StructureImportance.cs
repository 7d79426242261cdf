namespace Lanterndeep.Game.Level.Structures;

/// <summary>How urgent a structure's slots are, on the job planner's scale of 0 to 7.</summary>
public static class StructureImportance
{
    public const int None = 0;
    public const int Boosted = 6;
    public const int OnWatch = 5;

    private const int DefenseEmpty = 7;
    private const int DefenseVeryLow = 6;
    private const int DefenseLow = 4;
    private const int DefenseNormal = 2;
    private const int ForgeEmpty = 5;
    private const int ForgeVeryLow = 3;
    private const int ForgeLow = 2;
    private const int ForgeNormal = 1;

    /// <summary>
    /// For a turret or reactor supplied to <paramref name="ratio"/> with what counts as low at <paramref name="low"/>.
    /// </summary>
    public static int OfDefense(float ratio, float low, bool inDanger)
    {
        if (inDanger)
        {
            return ratio <= low ? DefenseEmpty : ratio <= 1.5f * low ? DefenseVeryLow : DefenseLow;
        }

        return ratio == 0 ? DefenseVeryLow : ratio <= low ? DefenseLow : DefenseNormal;
    }

    /// <summary>How badly a forge's products are wanted. A running cycle is about to ease an empty store.</summary>
    public static int OfProducts(float ratio, float low, bool producing) =>
        ratio == 0 && producing ? ForgeVeryLow : OfStock(ratio, low);

    /// <summary>The mean of the demand for a forge's products and the need of one of its slot groups.</summary>
    public static int OfForge(int demand, float ratio, float low) =>
        MathUtil.RoundToInt((demand + OfStock(ratio, low)) / 2f);

    private static int OfStock(float ratio, float low) =>
        ratio == 0 ? ForgeEmpty : ratio <= low / 2 ? ForgeVeryLow : ratio <= low ? ForgeLow : ForgeNormal;
}
