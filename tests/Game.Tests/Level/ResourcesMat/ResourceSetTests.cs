/*
 * Pins down the arithmetic of resource sets and of the random sets that rewards can be drawn from.
 * Sets are written as short YAML and compared as text, which shows the order of the entries and
 * any zeros as well as the amounts. Random sets are drawn from many times, and the tests judge the
 * spread or the distinct outcomes, not a single draw.
 */
namespace Lanterndeep.Game.Tests.Level.ResourcesMat;

public sealed class ResourceSetTests : IDisposable
{
    private readonly GameDriver game = new();

    private static ResourceSpecs Specs => Assets.Get<ResourceSpecs>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 2.5 becomes 2, while 3.5 and 4.5 both become 4. A negative factor gives 0, never a negative
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(7, 0.5f, 4)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(3, -1, 0)]
    public void ScalingRoundsHalvesToEvenAndStopsAtZero(int amount, float factor, int expected) =>
        Assert.Equal(expected, Set($"{{crystal: {amount}}}").Mult(factor).GetQuantity(Specs.crystal));

    /// <summary>
    /// Taking 9 from 2 stone, or 1 from wood that isn't there, ends at 0 and leaves an entry, with
    /// new ones at the end. Trim drops the zeros, and Clamp cuts each amount to that of the other
    /// set: crystal 5 becomes 4. Adding a null resource returns null.
    /// </summary>
    [Fact]
    public void ChangesKeepTheOrderLeaveZerosAndSpareTheOriginal()
    {
        ResourceSet original = Set("{stone: 2, crystal: 5}");
        ResourceSet set = original.Copy().Substract(Set("{wood: 1, stone: 9}"));
        set.Add(Specs.crystal, -1);

        Assert.Equal(0, set.GetQuantity(Specs.iron));
        Assert.Null(set.Add(null, 1));
        Assert.Equal("stone 0, crystal 4, wood 0", Yaml.Describe(set));
        Assert.Equal("stone 2, crystal 5", Yaml.Describe(original));
        Assert.Equal("crystal 4", Yaml.Describe(set.Trim()));
        Assert.Equal("stone 0, crystal 4", Yaml.Describe(original.Clamp(set)));
    }

    /// <summary>
    /// A price of zero is covered even for a resource that the set lacks, but one resource falling
    /// short refuses the whole price.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("{wood: 0}", true)]
    [InlineData("{crystal: 3, stone: 1}", true)]
    [InlineData("{crystal: 3, stone: 2}", false)]
    [InlineData("{wood: 1}", false)]
    public void ACostIsCoveredOnlyInFull(string cost, bool covered) =>
        Assert.Equal(covered, Set("{crystal: 3, stone: 1}").HasAvailable(Set(cost)));

    /// <summary>
    /// An even spread over 0 to 10 has a mean of 5, so the bands lie below, around and above it.
    /// With 2000 draws both ends must turn up and the mean settles within its band.
    /// </summary>
    [Theory]
    [InlineData("LOW", 2.2, 2.7)]
    [InlineData("NORMAL", 4.7, 5.3)]
    [InlineData("HIGH", 7.3, 7.8)]
    public void DrawsStayInBoundsAndLeanAsAsked(string distribution, double leastMean, double mostMean)
    {
        ResourceRandomSet set = Yaml.Read<ResourceRandomSet>($"{{wood: [0, 10, {distribution}]}}");
        int[] draws = [.. Enumerable.Range(0, 2000).Select(_ => set.GetRandom(true).GetQuantity(Specs.wood))];

        Assert.Equal((0, 10), (draws.Min(), draws.Max()));
        Assert.InRange(draws.Average(), leastMean, mostMean);
    }

    /// <summary>
    /// One of the two unique entries is drawn at a time, never both. Relic may come out as 0, which
    /// leaves the draw empty, and that is accepted only if allowEmpty is set.
    /// </summary>
    [Fact]
    public void ADrawTakesOneOfTheUniqueAndIsEmptyOnlyIfAllowedOrUnavoidable()
    {
        ResourceRandomSet set = Yaml.Read<ResourceRandomSet>("{unique: {relic: [0, 1], fangs: 2}}");

        Assert.Equal(["", "fangs 2", "relic 1"], Outcomes(allowEmpty: true));
        Assert.Equal(["fangs 2", "relic 1"], Outcomes(allowEmpty: false));
        // Clamping to an empty set leaves nothing to draw, so the result is empty although
        // allowEmpty is false.
        set.Clamp(new ResourceSet());
        Assert.Equal([""], Outcomes(allowEmpty: false));

        // A hundred draws make it all but certain that each possible outcome appears. Sorting them
        // lets the lists be compared without regard to the order of the draws.
        IEnumerable<string> Outcomes(bool allowEmpty) =>
            Enumerable.Range(0, 100).Select(_ => Yaml.Describe(set.GetRandom(allowEmpty))).Distinct().Order();
    }

    private static ResourceSet Set(string yaml) => Yaml.Read<ResourceSet>(yaml);
}
