/*
 * Checks how the colony pays, counts and ranks its resources: costs, recounts, the price of
 * workers, upgrades, boosts, urgency and runes. The tests build a small situation from scattered
 * containers, enclosed areas or directly set stock, call the logic, and compare the stock
 * afterwards. Some results appear only after a plan or a game step, so Plan, Step or Settle comes
 * before those checks. Several tests change shared tuning values or specs first, to have round
 * numbers to reckon with.
 */
namespace Lanterndeep.Game.Tests.Level.ResourcesMat;

public sealed class ResourceLogicTests : ColonyTest
{
    private static ResourceLogic Logic => Hub.resourceLogic;

    [Fact]
    public void ACostIsPaidWholeOrNotAtAll()
    {
        // Claimed containers still count as stock and can be used to pay. Of 3 iron and 2 scrolls,
        // a price of 2 and 3 takes nothing, since one scroll is missing; a price of 2 and 1 leaves
        // one of each.
        Scatter(Resources.iron, 3).ForEach(container => container.claimed = true);
        Hub.State.resourceSet.Set(Resources.scroll, 2);

        Assert.False(Logic.SubstractCostResources(Yaml.Read<ResourceSet>("{iron: 2, scroll: 3}")));
        Assert.Equal((3, 2), (Stock(Resources.iron), Stock(Resources.scroll)));

        Assert.True(Logic.SubstractCostResources(Yaml.Read<ResourceSet>("{iron: 2, scroll: 1}")));
        Assert.Equal((1, 1), (Stock(Resources.iron), Stock(Resources.scroll)));
    }

    [Fact]
    public void ARecountTakesCapacityFromAreasAndCapsItems()
    {
        Enclose(Resources.wood).tiles[0].container.PlaceResource(Resources.wood, 5);
        Hub.State.resourceSet.Set(Resources.potionRevive, 1000);

        // The recount happens in the planning. It finds the wood lying in the area, takes the room
        // for more from the area's tiles, and cuts the 1000 potions down to their maximum.
        Plan();

        Assert.Equal((1, 4), (Stock(Resources.wood), Logic.contaniersForResources.GetQuantity(Resources.wood)));
        Assert.Equal(Resources.potionRevive.maxInInventory, Stock(Resources.potionRevive));
    }

    [Fact]
    public void AWorkerIsFreeToATinyColonyPricedByItsSizeAndRefusedToAFullOne()
    {
        Tuning.workerBaseCost = Yaml.Read<ResourceSet>("{part: 10}");
        Tuning.workerCostFactorPerWorker = 0.25f;
        Hub.workersLogic.AddNewWorkers(1);
        // 15 is the base price of 10 raised by half, which is two steps of the 0.25 set above.
        Assert.Equal("part 15, workerCore 1", Yaml.Describe(Logic.GetWorkerCost()));

        KeepOneWorker();
        // One worker and no means to pay: three of the five presses give a free worker, which
        // makes 4, and the other two give nothing.
        for (int press = 0; press < 5; press++)
        {
            Logic.BuyWorker();
        }

        Game.Step();
        Assert.Equal(4, Stock(Resources.worker));
        Assert.True(Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_newWorker));

        // A full colony is charged nothing; one with room pays the whole price.
        (Tuning.workerMax.start, Tuning.workerMax.extra) = (4, 0);
        Scatter(Resources.part, 10);
        Hub.State.resourceSet.Set(Resources.workerCore, 1);
        Logic.BuyWorker();
        Game.Step();
        Assert.Equal((4, 10, 1), (Stock(Resources.worker), Stock(Resources.part), Stock(Resources.workerCore)));

        // Room for a fifth worker, who is no longer free: all 10 parts and the core are spent. At
        // four workers the price is still the base price, without a surcharge.
        Tuning.workerMax.start = 5;
        Logic.BuyWorker();
        Game.Step();
        Assert.Equal((5, 0, 0), (Stock(Resources.worker), Stock(Resources.part), Stock(Resources.workerCore)));
    }

    [Fact]
    public void AnUpgradeIsPaidForRaisesItsValueAndIsNeverLowered()
    {
        UpgradeSpec upgrade = Hub.upgradeSpecs.workerMax;
        // Nothing is in stock yet, so the purchase is refused. The exact price is then laid out,
        // and the same purchase succeeds.
        Assert.False(Logic.BuyUpgrade(upgrade, 2));
        upgrade.GetCost(2)!.GetAll().ForEach(price => Scatter(price.ResourceSpec, price.Quantity));

        Assert.True(Logic.BuyUpgrade(upgrade, 2));
        // Unlocking level 1 after level 2 must leave level 2 in force, as the value checked below
        // shows.
        Hub.upgradesLogic.UnlockUpgrade(upgrade, 1);

        Assert.Equal(0, Stock(Resources.research));
        Assert.Equal(Tuning.workerMax.start + (2 * Tuning.workerMax.extra), Tuning.workerMax.Get());
        UpgradeSet amounts = Yaml.Read<UpgradeSet>("{upgradeSpec: workerMax, start: {wood: 3}, extra: 0.25}");
        // At level 2 the increase is 2 x 0.25 = 0.5 of the start. The results fit an increase that
        // is rounded by itself, halves to even: 3 gains 1.5, rounded to 2, and becomes 5, while 1
        // gains 0.5, rounded to 0, and stays 1.
        Assert.Equal(5, amounts.Get().GetQuantity(Resources.wood));
        UpgradeRangeSet bounds =
            Yaml.Read<UpgradeRangeSet>("{upgradeSpec: workerMax, start: {wood: [1, 3]}, extra: 0.25}");
        Assert.Equal((1, 5), bounds.Get().resources.Select(range => (range.min, range.max)).Single());
    }

    [Fact]
    public void ABoostEndsWhenCancelledOrRunOut()
    {
        KeepOneWorker();
        ResourceContainer place = Enclose(Resources.ammo).tiles[0].container;

        Logic.Boost(Resources.ammo);
        // A second call while the boost is on cancels it, so the third call further down starts a
        // fresh one with its full time.
        Logic.Boost(Resources.ammo);
        Assert.NotEqual(WorkerJobImportance.boosted, place.importance);

        Logic.Boost(Resources.ammo);
        // One second before the end the boost still holds; two seconds later, one past the end, it
        // is gone.
        Game.Run(Hub.configLevel.caveParams.resource_boostTime - 1);
        Assert.Equal(WorkerJobImportance.boosted, place.importance);
        Game.Run(2);
        Assert.NotEqual(WorkerJobImportance.boosted, place.importance);
    }

    [Fact]
    public void WhatAPriceOnScreenLacksIsUrgentUntilThatPriceIsGone()
    {
        // Removes the other reasons for change: with no recommended quantity iron isn't wanted for
        // its own sake, and without workers nobody can fill the place while the test looks at it.
        Resources.iron.recommendedGlobalQuantity = 0;
        Workers.ToList().ForEach(Hub.workersLogic.KillWorker);
        ResourceContainer place = Enclose(Resources.iron).tiles[0].container;

        // Opening the turret's panel puts prices on screen, and the iron they lack raises the
        // place to onWatch. Hiding the panel must bring it back to the rank of an empty area.
        ObjectiveTargets.FindTurret(Cave, big: false)!.Press();
        Game.Settle();
        Assert.Equal(WorkerJobImportance.onWatch, place.importance);

        Hub.uiLogic.HidePanels();
        Game.Settle();
        Assert.Equal(WorkerJobImportance.area_empty, place.importance);
    }

    /// <summary>
    /// A rune pushes out another of its colour, whichever slot that is in. Blue 2 in slot 2 empties
    /// slot 0, then blue 3 in slot 0 empties slot 2 again. Slot 3 is past the end of a pack of 3,
    /// so the orange rune is ignored.
    /// </summary>
    [Fact]
    public void ARunePackHoldsOneOfEachColourAndGivesThemBack()
    {
        RuneSpecs runes = Hub.runeSpecs;
        var pack = new RunePack();
        pack.Init(3);

        pack.ChangeRune(0, runes.blue_1);
        pack.ChangeRune(2, runes.blue_2);
        pack.ChangeRune(0, runes.blue_3);
        pack.ChangeRune(1, runes.yellow_2);
        pack.ChangeRune(3, runes.orange_2);
        Assert.Equal([runes.blue_3, runes.yellow_2, runes.empty], pack.runes);
        Assert.Equal("Rune of Might 3", runes.blue_3.GetLabel());

        // Clearing returns the runes that were in the pack to the stock and leaves the empty rune,
        // not null, in each slot.
        pack.ClearRunes();
        Assert.Equal((1, 1), (Stock(Resources.runeBlue_3), Stock(Resources.runeYellow_2)));
        Assert.All(pack.runes, rune => Assert.Same(runes.empty, rune));
    }
}
