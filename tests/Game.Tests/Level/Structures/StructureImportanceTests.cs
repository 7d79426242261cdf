/*
 * Pins the urgency numbers computed from fill ratios, through static calls that need no running
 * game, so that a changed threshold or rounding shows up in a row.
 */
namespace Lanterndeep.Game.Tests.Level.Structures;

public sealed class StructureImportanceTests
{
    /// <summary>
    /// Danger keeps the number high for longer: at half full it is still 7 where calm has fallen
    /// from 6 to 4, and it drops only past that.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 7)]
    [InlineData(0.5f, 4, 7)]
    [InlineData(0.75f, 2, 6)]
    [InlineData(0.8f, 2, 4)]
    public void Defences_grow_urgent_as_they_empty_and_more_so_in_danger(float ratio, int calm, int inDanger) =>
        Assert.Equal(
            (calm, inDanger),
            (StructureImportance.CalculateImportanceDefense(ratio, 0.5f, false),
                StructureImportance.CalculateImportanceDefense(ratio, 0.5f, true)));

    /// <summary>
    /// Rows one and two differ only in producing, which lowers the result from 5 to 4; rows one and
    /// three differ only in materials, with the same effect.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 5)]
    [InlineData(0, true, 0, 4)]
    [InlineData(0, false, 0.5f, 4)]
    [InlineData(0.25f, false, 0.5f, 2)]
    [InlineData(0.5f, false, 1, 2)]
    [InlineData(1, false, 1, 1)]
    public void A_forge_averages_the_want_of_products_with_that_of_materials(
        float products, bool producing, float materials, int expected) =>
        Assert.Equal(
            expected,
            StructureImportance.CalculateImportanceForge(
                StructureImportance.OfProducts(products, 0.5f, producing), materials, 0.5f));
}
