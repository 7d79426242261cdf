using static Lanterndeep.Game.Level.Workers.Jobs.WorkerJobImportance;

namespace Lanterndeep.Game.Level.Structures;

/// <summary>How urgent a structure's slots are, on the job planner's scale of 0 to 7.</summary>
public static class StructureImportance
{
    /// <summary>
    /// For a turret or reactor supplied to <paramref name="ratio"/> with what counts as low at <paramref name="low"/>.
    /// </summary>
    public static int CalculateImportanceDefense(float ratio, float low, bool inDanger)
    {
        if (inDanger)
        {
            return ratio <= low ? defense_empty : ratio <= 1.5f * low ? defense_veryLow : defense_low;
        }

        return ratio == 0 ? defense_veryLow : ratio <= low ? defense_low : defense_normal;
    }

    /// <summary>How badly a forge's products are wanted. A running cycle is about to ease an empty store.</summary>
    public static int OfProducts(float ratio, float low, bool producing) =>
        ratio == 0 && producing ? forge_veryLow : OfStock(ratio, low);

    /// <summary>The mean of the demand for a forge's products and the need of one of its slot groups.</summary>
    public static int CalculateImportanceForge(int demand, float ratio, float low) =>
        MathUtil.RoundToInt((demand + OfStock(ratio, low)) / 2f);

    private static int OfStock(float ratio, float low) =>
        ratio == 0 ? forge_empty : ratio <= low / 2 ? forge_veryLow : ratio <= low ? forge_low : forge_normal;
}
