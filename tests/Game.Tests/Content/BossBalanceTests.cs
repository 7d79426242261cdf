/*
 * Plays one wave of golems against a region's boss in a new game and returns the share of the dark
 * reactor's health that it took. The theory compares three such waves, differing in element and
 * research.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>A boss takes a few waves of what its region brings, and far more of what the colony arrived with.</summary>
public sealed class BossBalanceTests
{
    private const int FullForge = 10;

    [Theory]
    [InlineData("ice", "ice")]
    [InlineData("desert", "stone")]
    [InlineData("lava", "fire")]
    [InlineData("dark", "dark")]
    public void ABossYieldsToTheGolemsAndTheResearchOfItsRegion(string region, string element)
    {
        // If damage adds up, 0.25 to 0.6 a wave means two to four waves, and 0.2 means five or
        // more.
        Assert.InRange(ShareTakenByOneWave(region, element, researched: true), 0.25f, 0.6f);
        Assert.InRange(ShareTakenByOneWave(region, "forest", researched: true), 0, 0.2f);
        Assert.InRange(ShareTakenByOneWave(region, "forest", researched: false), 0, 0.1f);
    }

    private static float ShareTakenByOneWave(string region, string element, bool researched)
    {
        using var game = new GameDriver();
        game.StartLevel(region);
        foreach (UpgradeButton card in Colony.Cards.Where(_ => researched))
        {
            Hub.upgradesLogic.UnlockUpgrade(card.upgradeSpec, card.level);
        }

        Cave boss = game.Explore("cave_boss");
        ElementalTypeSpec type = Hub.elementalTypeSpecs.Get(element)!;
        boss.data.assaultMarker!.StartAttack(
            Offence.Muster(FullForge).Select(golem => new AssaultQueueUnitData(golem, type, new ResourceSet())));
        game.Run(1);
        // Health is read only once nobody is on the assault any more. A wave still fighting after
        // 120 seconds fails the test.
        Assert.True(game.RunUntil(() => !Hub.unitsLogic.IsOnAssault(), seconds: 120));
        return 1 - boss.data.darkReactor!.HealthShare;
    }
}
