/*
 * Holds the region data to two promises: that each level can be worked through with what it
 * offers, and that its objectives come in an order that can be followed. The first tests hand a
 * LevelSpec to RegionWalk, whose constructor runs the whole simulation, and then compare its sets
 * with the data. The later ones read the ObjectiveList assets directly and need no walk. xUnit
 * makes a new instance for each test, so each one gets its own GameDriver and disposes it.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>That every region can be played to its end, and that its objectives lead there.</summary>
public sealed class ProgressChecks : IDisposable
{
    private readonly GameDriver game = new();

    private static IEnumerable<LevelSpec> Levels => Assets.All<LevelSpec>();

    private static IEnumerable<ObjectiveList> Lists => Assets.All<ObjectiveList>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlaceUpgradeAndWorkerOfARegionIsPayableFromWhatExistsByThen() => Assert.All(Levels, level =>
    {
        var walk = new RegionWalk(level);

        Assert.Empty(level.map.places.Except(walk.Completed).Select(place => place.Id));
        // Upgrades also holds what earlier regions researched, so the difference is taken from
        // this region's column. An entry left over is one that the walk could not buy.
        Assert.Empty(walk.Research.Select(entry => (entry.upgrade, entry.level)).Except(walk.Upgrades));
        Assert.True(walk.CanPay(Assets.Get<ConfigLevel>().workerParams.workerBaseCost));
        Assert.Contains(Assets.Get<ResourceSpecs>().workerCore, walk.Resources);
    });

    [Fact]
    public void WhatARegionResearchesCanBeMadeThere() => Assert.All(Levels, level =>
    {
        var walk = new RegionWalk(level);
        IEnumerable<ResourceSpec> unlocked = Assets.All<ResourceSpec>()
            .Where(resource => walk.Research.Exists(entry => entry.upgrade == resource.upgradeSpec));

        Assert.Empty(unlocked.Except(walk.Resources));
    });

    [Fact]
    public void EveryResourceRecipeFuelAmmunitionUpgradeAndItemCanBeHadInSomeRegion()
    {
        RegionWalk[] walks = [.. Levels.Select(level => new RegionWalk(level))];
        IEnumerable<ResourceSpec> goods = Assets.All<ResourceSpec>().Except([Assets.Get<ResourceSpecs>().worker]);

        Assert.All(goods, resource => Assert.Contains(walks, walk => walk.Resources.Contains(resource)));
        Assert.All(
            Assets.All<ForgeSpec>().Where(recipe => recipe.MainProduct != null),
            recipe => Assert.Contains(walks, walk => walk.CanForge(recipe)));
        Assert.All(
            Assets.All<ShotSpec>().Where(shot => shot.resourceSpec != null),
            shot => Assert.Contains(
                walks,
                walk => walk.Has(shot.upgradeSpec) && walk.Resources.Contains(shot.resourceSpec!)));
        // The top level stands for the lower ones, since RegionWalk buys level 3 only once level 2
        // is there. Entries of earlier regions are taken as given.
        Assert.All(
            Assets.All<UpgradeSpec>(),
            upgrade => Assert.Contains(walks, walk => walk.Upgrades.Contains((upgrade, upgrade.GetMaxLevel()))));
    }

    [Fact]
    public void EveryObjectiveStandsOnceInItsRegionsListAfterThoseThatItRequires()
    {
        // Both sides are sorted with duplicates kept, so an objective listed twice fails just as a
        // missing one does: a, a, b is not a, b.
        Assert.Equal(
            Assets.Get<NotificationSpecs>().GetList().Select(objective => objective.id).Order(),
            Lists.SelectMany(list => list.entries).Select(entry => entry.objective.id).Order());
        Assert.All(Lists, list =>
        {
            HashSet<NotificationSpec> earlier = [];
            foreach (ObjectiveEntry entry in list.entries)
            {
                Assert.StartsWith(list.id, entry.objective.id, StringComparison.Ordinal);
                // The entry joins the earlier ones only after this check, so requiring itself or a
                // later entry fails.
                Assert.Empty(entry.required.Except(earlier));
                // An objective without an upgrade falls back to the list's id and passes. One with
                // an upgrade must carry flags that print as exactly this id.
                Assert.Equal(list.id, $"{entry.objective.upgrade?.regionFlags.ToString() ?? list.id}");
                earlier.Add(entry.objective);
            }
        });
    }

    [Theory]
    [InlineData("forest_rememberResources", "forest_energyTask")]
    [InlineData("forest_rememberBoost", "forest_supplyTask")]
    [InlineData("forest_boostConstruction", "forest_coalTask")]
    [InlineData("forest_rememberExpeditions", "forest_forgeGolems")]
    public void AReminderOpensWithTheObjectiveThatClosesIt(string reminder, string closer)
    {
        List<ObjectiveEntry> entries = Assets.Get<ObjectiveList>("forest").entries;

        Assert.Equal(RequiredBy(closer), RequiredBy(reminder));

        List<NotificationSpec> RequiredBy(string id) => entries.Single(entry => entry.objective.id == id).required;
    }

    [Fact]
    public void EveryGuideFindsItsMarkers() => Assert.All(Levels, level =>
    {
        foreach (ObjectiveEntry entry in Assets.Get<ObjectiveList>(level.regionPack.regionSpec.id).entries)
        {
            if (entry.guide is { step: GuideKind.Build or GuideKind.Beacon } guide)
            {
                IEnumerable<string> markers = level.caveSpecs.Get(entry.objective.cave)!.caveLayoutSpec
                    .ObjectsOf(CaveObjectKind.guide).Select(marker => marker.Argument);
                // With markers "x", a guide without a task needs the marker "x_1", and one with a
                // task needs "x_area".
                Assert.Contains(guide.task == null ? $"{guide.markers}_1" : $"{guide.markers}_area", markers);
            }
        }
    });
}
