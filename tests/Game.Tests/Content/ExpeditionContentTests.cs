/*
 * Checks expedition sites, rooms, loot, battle boards and fighters against the rules and the
 * panels that use them. Content is compared with the number of slots, buttons and tiles that the
 * interface really has, so adding an upgrade level or a potion can fail here until the panel grows
 * too. The board test sets out on a trip and then puts one site after another through the same
 * battle group.
 */
using Lanterndeep.Game.Tests.Level.Expeditions;

namespace Lanterndeep.Game.Tests.Content;

public sealed class ExpeditionContentTests : TripFixture
{
    private static IEnumerable<ExpeditionSpec> Sites => Assets.All<ExpeditionSpec>();

    private static IEnumerable<ExpeditionRoomSpec> Rooms => Assets.All<ExpeditionRoomSpec>();

    private static ExpeditionParams Limits => Hub.configLevel.expeditionParams;

    [Fact]
    public void SitesHaveFullPoolsAndWaysThatTheSupplyCovers()
    {
        Assert.Equal(Sites.Count(), Sites.Select(site => site.postcardSpec).Distinct().Count());
        Assert.All(Sites, site =>
        {
            Assert.True(
                site.shortLength >= 2 && site.mediumLength > site.shortLength && site.longLength > site.mediumLength);
            // Counts different infos, so rooms that share one do not help to fill a pool.
            Assert.All(site.Pools, pool => Assert.True(pool.DistinctBy(room => room.info).Count() >= 3));
            Assert.NotEmpty(site.enemyDuelWeaponSpecs);
        });

        // Two spare for mishaps, with the research that the regions before have brought.
        foreach (RegionSpec region in Assets.Get<RegionSpecs>().GetList())
        {
            // The index is the number of regions before this one, and one less is counted as
            // researched. With a start of 10 and 2 extra, the first three regions get 10, 10 and
            // 12.
            int researched = Assets.Get<RegionSpecs>().GetList().IndexOf(region);
            int supply = Limits.supply.start + (Math.Max(0, researched - 1) * Limits.supply.extra);
            Assert.All(
                Assets.Get<ExpeditionSpecs>(region.id).GetList(),
                site => Assert.InRange(site.GetStepCount(ExpeditionSize.LONG), Limits.minimunSupply, supply - 1));
        }
    }

    [Fact]
    public void RoomsHaveThePagesAndOptionsThatTheirKindShows() => Assert.All(Rooms, room =>
    {
        ExpeditionRoomInfoSpec info = room.info;
        // Lists what each kind of room displays, so that one null among them fails. Kinds not
        // named here need the full set for a yes or no decision.
        object?[] needed = info.roomType switch
        {
            ExpeditionRoomType.start => [],
            ExpeditionRoomType.end => [info.context, info.continueTextTran],
            ExpeditionRoomType.battle => [info.success, info.failed, info.continueTextTran],
            ExpeditionRoomType.store => [info.context, info.offerTextTran, info.optionNoTextTran],
            _ => [info.context, info.success, info.failed, info.optionYesTextTran, info.continueTextTran],
        };
        Assert.DoesNotContain(null, needed);
        Assert.True(info.toolTextTran == null || room.values.toolsNeeded > 0);
        if (info.roomType == ExpeditionRoomType.store)
        {
            Assert.InRange(room.values.storeOptions.Count, 1, Panel.decisionGroup.offerButtons.Count);
            Assert.All(room.values.storeOptions, option => Assert.True(option.items.HasSomething()));
        }

        if (info.hasSlider)
        {
            Assert.InRange(room.values.sliderSections, 1, Panel.decisionGroup.slider.correctRects.Count);
            Assert.True(room.values.sliderSpeed > 0);
            // The windows must lie strictly inside 0 to 1, in rising order and without touching.
            // Zip pairs each with its neighbour, so a single window has no pair to compare.
            List<BaseRange> widest = ExpeditionDesicionSlider.PlaceWindows(room.values.sliderSections, 0.01f);
            Assert.True(widest[0].min > 0 && widest[^1].max < 1);
            Assert.All(widest.Zip(widest.Skip(1)), pair => Assert.True(pair.First.max < pair.Second.min));
        }
    });

    [Fact]
    public void LootIsKeptAndEveryFindAndFirstTierItemIsLoot()
    {
        HashSet<ResourceSpec> loot =
        [
            .. Rooms.SelectMany(room => room.values.reward.Elements).Select(element => element.ResourceSpec),
            .. Rooms.SelectMany(room => room.values.storeOptions).SelectMany(option => option.items.GetResourceSpecs()),
            .. Sites.SelectMany(
                site => site.shortReward.Copy().Add(site.mediumReward).Add(site.longReward).GetResourceSpecs()),
        ];
        // Only these two may be lost after the trip. The ids are sorted, so the expected ones must
        // stand in alphabetical order.
        Assert.Equal(["supply", "tool"], loot.Where(spec => !spec.keepAfterExpedition).Select(spec => spec.id).Order());
        // Whatever is kept but not produced in any way has to be found on a trip, or the player
        // could never get it.
        Assert.Empty(Hub.resourceSpecs.GetList()
            .Where(spec => spec is { keepAfterExpedition: true, production: ResourceProduction.none })
            .Except(loot));
    }

    [Fact]
    public void BoardsAreConnectedAndHoldTheLargestTeams()
    {
        int party = Most(Limits.workers);
        Assert.Equal((party, party), (Panel.startGroup.workerSlots.Count, Panel.workersPanel.workerPanels.Count));
        Assert.Equal(Most(Limits.potions), Panel.startGroup.potionSlots.Count);
        Assert.Equal(Most(Limits.potions), Panel.battleGroup.potionGroup.potionButtons.Count);
        Assert.True(Panel.startGroup.picker.optionsButtons.Count >= Hub.potionSpecs.GetList().Count);

        SetOut();
        Assert.All(Sites, site =>
        {
            Site.expeditionSpec = site;
            Panel.battleGroup.Init();
            ExpeditionBattleGrid grid = Panel.battleGroup.expeditionBattle!.battleGrid;
            // Takes the units off first, so that the paths depend on the board and not on who
            // stands where.
            grid.tiles.ForEach(tile => tile.currentUnit = null);
            // Searching from one start tile is enough: if it has a path to every free tile, none
            // is cut off from it.
            Assert.All(grid.tiles.Where(tile => tile.IsFree), tile =>
                Assert.NotNull(grid.FindPath(grid.workerStartTiles[0], tile)));
            Assert.True(grid.bench.Count >= party && grid.workerStartTiles.Count >= party);
            // Says two things at once: the largest number of enemies is not below the smallest,
            // and there is a start tile for each of them.
            Assert.InRange(site.unitCount.max, site.unitCount.min, grid.enemyStartTiles.Count);
            Assert.True(site.unitCount.min > 0 && site.enemyWeaponSpecs.TrueForAll(weapon => weapon.maxPerBattle > 0));
            Panel.battleGroup.RemoveConflict();
        });
    }

    [Fact]
    public void EveryLoadoutCanFightAndBeHurtWhateverItDrinks()
    {
        foreach (RegionDifficulty difficulty in Enum.GetValues<RegionDifficulty>())
        {
            StateManager.Instance.difficulty = difficulty;
            // Weapons with a limit for each battle belong to enemies, and all others are paired
            // with each armour. The query runs only when Assert.All walks it, after the difficulty
            // is set, and makes a new fighter each time, so no potion carries over.
            IEnumerable<ExpeditionUnitData> fighters = Hub.weaponSpecs.GetList().SelectMany(weapon =>
                weapon.maxPerBattle > 0
                    ? [ExpeditionUnitData.Enemy(weapon)]
                    : Hub.armorSpecs.GetList().Select(armor => new ExpeditionUnitData(true, armor, weapon)));
            Assert.All(fighters, fighter =>
            {
                Assert.True(fighter.currentStats is { health: > 0, power: > 0, range: > 0 });
                // FindAll picks the potions before the first is drunk, so one potion cannot make
                // the fighter refuse another, and the stats are tested with all of them combined.
                Hub.potionSpecs.GetList().FindAll(fighter.Accepts).ForEach(fighter.Drink);
                Assert.True(fighter.currentStats is { speed: > 0, defense: < 100 }, fighter.weaponSpec.id);
            });
        }
    }

    /// <summary>
    /// The value with every level bought, one level for each cost: a start of 3, two costs and 1
    /// extra give 5.
    /// </summary>
    private static int Most(UpgradeValueInt value) => value.start + (value.upgradeSpec!.costs.Count * value.extra);
}
