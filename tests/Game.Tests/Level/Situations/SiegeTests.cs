/*
 * Plays sieges of one cave from the first alert to the reactor's defence or fall, together with
 * the cannon, the warnings and the timers that decide when a siege comes. The constructor
 * researches energy and enters the cave, and the tests share that cave and its reactor. Setting
 * nextSiegeTime to zero makes a siege due at once. Await then runs the game until a condition
 * holds or its time is up, and can repeat an action such as resupplying meanwhile.
 */
namespace Lanterndeep.Game.Tests.Level.Situations;

public sealed class SiegeTests : ThreatsFixture
{
    private readonly Cave cave;
    private readonly Reactor reactor;

    public SiegeTests()
    {
        Research(Hub.upgradeSpecs.resourceEnergy);
        cave = Game.VisitCave(Battery);
        reactor = cave.data.reactor!;
    }

    [Fact]
    public void A_big_turret_and_the_cannon_beat_a_siege()
    {
        Turret turret = TurretOf(cave, big: true);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Game.Visit(reactor);
        Game.Choose(Canvas.reactorPanel, Hub.reactorSpecs.energy);
        Game.Run(2);
        // A newly chosen reactor type starts with its full recharge ahead, so the cannon can't be
        // fired before energy has been supplied and the time has passed.
        Assert.Equal(Hub.reactorSpecs.energy.bullet_rechargeTime, reactor.rechargeTime);

        GameDriver.Supply(reactor);
        Await(() => reactor.rechargeTime <= 0, 40, () => GameDriver.Supply(turret));
        cave.data.nextSiegeTime = 0;
        // Ammo below the maximum means that the turret has begun to shoot, so there are siegers
        // for the cannon to hit.
        Await(() => turret.ammoCount < turret.maxAmmo, 60);
        Game.Run(4);
        Game.ClickOn(reactor.reactorAction);
        Assert.True(IsDone(Hub.notificationSpecs.forest_cannon));

        Await(() => !Hub.situationsLogic.IsUnderSiege(cave), 90, () => GameDriver.Supply(turret));
        Assert.Equal(reactor.GetMaxHealth(), reactor.health);
    }

    [Fact]
    public void An_undefended_reactor_falls_with_its_turrets_and_can_be_built_again()
    {
        Turret turret = TurretOf(cave, big: false);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        // Makes the cave count as known for the whole difficulty lapse, so that the siege comes
        // late enough in its growth to bring down an undefended reactor.
        cave.data.discoveredTime = Hub.situationSpecs.siege.difficultyLapse;
        cave.data.nextSiegeTime = 0;
        Await(() => !reactor.built, 90);
        // Units stay in the cave while they are dying, so the list is empty only after that time
        // has passed.
        Game.Run(Unit.DyingTime + 1);
        Assert.False(cave.CanBuild() || turret.built || Hub.situationsLogic.IsUnderSiege(cave));
        Assert.Empty(cave.data.units);

        Game.BuildThroughPanels(reactor, Hub.reactorSpecs.energy);
        Game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Assert.True(cave.CanBuild() && turret.NeedsInput());
        Assert.Equal(reactor.GetMaxHealth(), reactor.health);
    }

    /// <summary>
    /// The three siegers stand at 0, 10 and 14 tiles: the first is out of range and stays unhurt,
    /// and the other two lose the damage of one shot. The second Shoot follows with the recharge
    /// running and must add nothing.
    /// </summary>
    [Fact]
    public void A_cannon_shot_hurts_each_sieger_in_its_range_once()
    {
        reactor.ChangeReactor(Hub.reactorSpecs.energy);
        reactor.rechargeTime = 0;
        UnitSieger[] siegers =
            [.. new[] { 0, 10, 14 }.Select(tiles => GameDriver.SpawnInLane(cave, Hub.unitSpecs.sieger4, tiles: tiles))];
        reactor.Shoot();
        reactor.Shoot();
        Await(() => cave.data.bullets.Count == 0, 3);
        float damage = Hub.reactorSpecs.energy.bullet_damage;
        Assert.Equal([0, damage, damage], siegers.Select(unit => unit.data.currentStats.health - unit.data.health));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_siege_or_heist_out_of_sight_is_told_in_words_on_its_caves_button_and_one_in_sight_only_by_a_beat(
        bool heist)
    {
        ShortcutButton shortcut = Canvas.shortcutsPanel.GetCaveShortcut(cave)!;
        Node button = shortcut.Node;
        SituationSpec spec = heist ? Hub.situationSpecs.heist : Hub.situationSpecs.siege;
        void Start()
        {
            // The conditional expression picks which timer is set to zero, and its value is
            // discarded.
            _ = heist ? cave.data.nextHeistTime = 0 : cave.data.nextSiegeTime = 0;
        }

        // The words name the cave by its button's number, as they stand beside that button while another is in view.
        string words = spec.alertTran!.GetText().Replace("{0}", $"{shortcut.assignedNumber}", StringComparison.Ordinal);
        Assert.Contains($"cave {shortcut.assignedNumber}", words, StringComparison.Ordinal);
        // An alert counts if it is active, follows this cave's button and has exactly these words,
        // so alerts about other things don't disturb the test.
        bool Told() => Canvas.Node.GetAllInChildren<AlertVisual>()
            .Exists(alert => alert.follow == button && alert.alertDescription.GetText() == words && alert.isActive);

        Game.VisitCave(0);
        Start();
        Game.Run(1);
        Assert.True(Told());

        // Ends the situation and removes its units, then waits for the alert to disappear, so that
        // the second half starts without a leftover one.
        Hub.situationsLogic.RemoveSituations(cave);
        Hub.unitsLogic.KillUnits(cave);
        Game.Run(8);
        Assert.False(Told());
        Game.VisitCave(Battery);
        Start();
        Game.Run(1);
        // Confirms that the second situation really began; otherwise the missing words would prove
        // nothing.
        Assert.Contains(Hub.situationsLogic.currentSituations, situation => situation.situationSpec == spec);
        Assert.False(Told());
    }

    [Fact]
    public void No_more_siegers_come_to_a_reactor_that_is_nearly_lost()
    {
        cave.data.nextSiegeTime = 0;
        Await(() => cave.data.units.Count == 1, 1);
        // Leaves a fifth of the health. The ten seconds that follow give further siegers time to
        // come, and none may.
        reactor.TakeDamage(reactor.health * 0.8f);
        Game.Run(10);
        Assert.Single(cave.data.units);
    }

    [Fact]
    public void Timers_wait_for_the_cave_to_ripen_and_stand_still_until_the_calm_is_over()
    {
        Hub.State.allowSiegers = cave.data.hasBuilt = true;
        cave.data.nextSiegeTime = 3;
        // Two seconds short of ripe: of the next three, only the last counts, and the timer goes
        // from 3 to 2.
        cave.data.discoveredTime = Hub.situationSpecs.siege.waitForFirst - 2;
        Game.Run(3);
        Assert.Equal(2, cave.data.nextSiegeTime, 0.1f);

        // Five of the six seconds pass in calm with the timer standing still, and the sixth takes
        // it from 2 to 1.
        Hub.State.calmTime = 5;
        Game.Run(6);
        Assert.Equal(1, cave.data.nextSiegeTime, 0.1f);

        Game.Run(3);
        Assert.True(Hub.situationsLogic.IsUnderSiege(cave));
        // The siege began after the first of these three seconds, yet the new calm is still at its
        // full length, so it doesn't run down during the siege.
        Assert.Equal(Hub.situationSpecs.siege.calmTime, Hub.State.calmTime);
    }
}
