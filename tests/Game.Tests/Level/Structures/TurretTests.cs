/*
 * Takes turrets through building, loading, rune slots, overcharge and the choice of ammunition, by
 * mouse and by gamepad. Most tests fetch the lowest-numbered turret of a size with TurretOf, build
 * it through the panels and then act on the panel or on the turret itself. Shots are checked by
 * spawning a unit in the lane, supplying the turret and comparing the health lost with the
 * configured damage. Purchases need their cost in the shared stock before the click.
 */
namespace Lanterndeep.Game.Tests.Level.Structures;

public sealed class TurretTests : ThreatsFixture
{
    [Fact]
    public void A_turret_is_paid_for_loaded_by_workers_and_clears_the_eggs()
    {
        Cave cave = Game.VisitCave();
        Turret turret = TurretOf(cave, big: false);
        Game.Visit(turret);
        Game.ClickOn(Canvas.buildStructurePanel.confirmInputListener);
        // With no iron given yet, the confirm click is refused: the turret stays unbuilt and the
        // panel stays open for the second try.
        Assert.False(turret.built);
        Assert.True(Canvas.buildStructurePanel.IsOpen);

        Game.Give(Hub.resourceSpecs.iron, turret.structureSpec.buildCost.GetQuantity(Hub.resourceSpecs.iron));
        Game.ClickOn(Canvas.buildStructurePanel.confirmInputListener);
        Assert.Equal(0, Stock(Hub.resourceSpecs.iron));

        // No ammunition was picked, so closing the panel is what gives the turret its default.
        Game.PressKey(Key.Escape);
        Assert.Same(Hub.turretSpecs.ammo, turret.turretSpec);
        Assert.True(IsDone(Hub.notificationSpecs.forest_turret));

        Game.Give(Hub.resourceSpecs.ammo, 10);
        Await(() => IsDone(Hub.notificationSpecs.forest_egg), 180);
        Assert.DoesNotContain(cave.tileMap.Tiles, tile => tile.data.egg != null);
    }

    [Fact]
    public void A_turret_asks_for_what_it_can_load_and_for_nothing_without_ammunition()
    {
        Turret turret = TurretOf(Game.VisitCave(Battery), big: false);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.empty);
        Assert.True(turret.built);
        Assert.Equal(0, OpenSlots());

        turret.ChangeTurret(Hub.turretSpecs.ammo);
        // Leaves room for one whole resource and a single shot more. If a resource gave 10 shots,
        // 11 would be missing, and that rounds up to two open slots.
        turret.ammoCount = turret.maxAmmo - Hub.turretSpecs.ammo.ammoPerResource - 1;
        Game.Step();
        Assert.Equal(2, OpenSlots());

        GameDriver.Supply(turret);
        Game.Step(3);
        // Both delivered resources are used up although the second fits only in part: the count
        // stops at maxAmmo and no slot stays filled or open.
        Assert.Equal((turret.maxAmmo, 0, 0), (turret.ammoCount, OpenSlots(), turret.inputGroups[0].GetFilledCount()));

        int OpenSlots() => turret.inputGroups[0].containers.Count(slot => slot.canBeRefilled);
    }

    [Fact]
    public void A_bought_slot_takes_a_rune_that_strengthens_the_shot_and_can_be_taken_back()
    {
        Cave cave = Game.VisitCave(Battery);
        Turret turret = TurretOf(cave, big: true);
        RuneSlotPanel runes = Canvas.turretPanel.runeSlotPanel;
        RuneSpec blue = Hub.runeSpecs.blue_1;
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Game.Give(blue.resourceSpec!, 2);
        Game.Visit(turret);
        Game.ClickOn(runes.runeSlotButtons[1]);
        // Slots are bought in order, so a click on the second one opens nothing while the first is
        // still unbought.
        Assert.False(runes.HasOpenPanels());

        BuySlot(0);
        Equip(blue);
        Assert.Equal((1, 1), (turret.level, Stock(blue.resourceSpec!)));

        UnitSieger sieger = GameDriver.SpawnInLane(cave, Hub.unitSpecs.sieger4, tiles: 16);
        GameDriver.Supply(turret);
        Await(() => sieger.data.HealthShare < 1, 10);
        // The wait ends in the first frame in which the unit has lost health, so the loss is that
        // of one shot: the base damage raised by the rune's percentage.
        float expected = Hub.turretSpecs.ammo.bullet_damage * (1 + (blue.turret_value / 100));
        Assert.Equal(expected, sieger.data.currentStats.health - sieger.data.health, 0.01f);
        sieger.Kill(playSound: false);

        BuySlot(1);
        // One blue rune is still in stock, yet it is not offered for the second slot while the
        // first holds the same rune.
        Assert.False(ButtonOf(blue).Node.IsActive);
        Game.PressKey(Key.Escape);
        Game.Settle();
        Game.ClickOn(runes.runeSlotButtons[0]);
        // Choosing the empty rune is how a rune is taken out, which brings the stock back to the
        // two given at the start.
        Equip(Hub.runeSpecs.empty);
        Assert.Equal(2, Stock(blue.resourceSpec!));

        RuneButton ButtonOf(RuneSpec rune) => runes.runePanel.optionsButtons.Single(button => button.runeSpec == rune);

        void Equip(RuneSpec rune)
        {
            Game.ClickOn(ButtonOf(rune));
            Game.ClickOn(runes.runePanel.Node.Find("Confirm")!);
        }

        // The cost is read at the moment of purchase, and the turret's level rises with each slot
        // bought, so calls must go from slot 0 upwards.
        void BuySlot(int slot)
        {
            Game.Give(turret.GetUpgradeCost()!);
            Game.ClickOn(runes.runeSlotButtons[slot]);
            Game.ClickOn(runes.runeUpgradePanel.Node.Find("Confirm")!);
        }
    }

    [Fact]
    public void Splash_hurts_both_sides_and_an_overcharge_adds_power()
    {
        Research(Hub.upgradeSpecs.resourceBomb);
        Research(Hub.upgradeSpecs.turretOvercharge);
        Cave cave = Game.VisitCave(Battery);
        Turret turret = TurretOf(cave, big: true);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.bomb);
        Game.ClickOn(turret.overchargeButton);
        UnitSieger sieger = GameDriver.SpawnInLane(cave, Hub.unitSpecs.sieger4, tiles: 16);
        // The golem stands half a tile from the sieger, near enough for the splash. Its own loss
        // of health is what gets measured, which proves that friendly units are hurt too.
        UnitSieger golem = GameDriver.SpawnInLane(cave, Hub.unitSpecs.golem4, tiles: 16.5f);
        GameDriver.Supply(turret);
        Await(() => sieger.data.HealthShare < 1, 10);

        CaveParams rules = Hub.configLevel.caveParams;
        float expected = Hub.turretSpecs.bomb.bullet_damage * rules.turret_overchargePowerFactor;
        Assert.Equal(expected, golem.data.currentStats.health - golem.data.health, 0.01f);
        // The cooldown still has its full configured length when the bomb lands.
        Assert.Equal(rules.turret_overchargeCooldown, turret.overchargeCooldown);
    }

    [Fact]
    public void A_gamepad_builds_and_loads_a_turret_with_its_one_button()
    {
        Turret turret = TurretOf(Game.VisitCave(Battery), big: true);
        Game.Give(turret.structureSpec.buildCost);
        Game.LookAt(turret.Node);
        Game.PlugGamepad();
        Game.PressGamepad(GamepadButton.DpadUp);
        Game.Settle();
        turret.SetGamepadImmediate();
        // The same button serves every stage from unbuilt to loaded, so the screen must settle
        // before each press for it to reach the next stage.
        for (int press = 0; press < 3; press++)
        {
            Game.Settle();
            Game.PressGamepad(GamepadButton.South);
        }

        Assert.Same(Hub.turretSpecs.ammo, turret.turretSpec);
    }

    [Fact]
    public void A_double_click_on_another_option_confirms_it()
    {
        Turret turret = TurretOf(Game.VisitCave(Battery), big: true);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.empty);
        Game.Visit(turret);
        Game.Run(1); // The panel comes to rest.
        OptionButton ammo = Canvas.turretPanel.optionsButtons.Single(button => button.spec == Hub.turretSpecs.ammo);
        Vector2 place = Game.ScreenPointOf(ammo);
        Game.Click(place);
        // The first click must not shift the option on screen, or a second click at the same point
        // would miss it. It must not change the turret yet either.
        Assert.Equal(place, Game.ScreenPointOf(ammo));
        Assert.False(turret.HasChoice);

        Game.Click(place);
        Assert.Same(Hub.turretSpecs.ammo, turret.turretSpec);
    }

    [Fact]
    public void Locked_ammunition_leads_to_research_and_that_of_later_regions_is_hidden()
    {
        Turret turret = TurretOf(Game.VisitCave(Battery), big: true);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Game.Visit(turret);
        // Bomb is listed although it has not been researched here. Choosing it opens the research
        // panel and leaves the turret on its present ammunition.
        Assert.Equal(
            ["empty", "ammo", "bomb"],
            Canvas.turretPanel.optionsButtons.Where(button => button.Node.IsActive).Select(button => button.spec.id));

        Game.Choose(Canvas.turretPanel, Hub.turretSpecs.bomb);
        Assert.True(Canvas.upgradePanel.IsOpen);
        Assert.Same(Hub.turretSpecs.ammo, turret.turretSpec);
    }
}
