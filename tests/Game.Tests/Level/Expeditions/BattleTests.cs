/*
 * Tests expedition battles and the duel through the panels that show them. The constructor sets a
 * trip out, Open replaces the party and arrives at a battle room, and Stand or AutoPlace puts
 * units on tiles before Fight starts the battle. Time then passes either through Battle.Advance,
 * which works on the battle directly, or through the game's frames. Group, Battle and Units are
 * looked up anew on each use, so after another Open they refer to the new battle.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

public sealed class BattleTests : TripFixture
{
    /// <summary>
    /// xUnit creates a new instance for each test and each row of a theory, so no trip is carried
    /// over from one to the next.
    /// </summary>
    public BattleTests() => SetOut();

    private ExpeditionBattleGroupPanel Group => Panel.battleGroup;

    private ExpeditionBattle Battle => Group.expeditionBattle!;

    private List<ExpeditionBattleUnit> Units => Battle.battleUnits.units;

    [Fact]
    public void EveryBattleOfEverySiteEndsHoweverThePartyIsPlaced()
    {
        List<WeaponSpec> weapons = Hub.weaponSpecs.GetList().FindAll(weapon => weapon.maxPerBattle == 0);
        // Gear, places and health are drawn at random, so each site is tried twenty times.
        foreach (ExpeditionSpec spec in Assets.All<ExpeditionSpec>().SelectMany(spec => Enumerable.Repeat(spec, 20)))
        {
            Site.expeditionSpec = spec;
            Open([.. Enumerable.Range(0, Rng.Range(1, 7)).Select(_ =>
                new ExpeditionUnitData(
                    true, Hub.armorSpecs.GetList().GetRandomElement()!, weapons.GetRandomElement()!))]);
            foreach (ExpeditionBattleUnit member in Units.FindAll(unit => unit.IsFriendly))
            {
                // The free tiles are listed again for each member, since the one placed before has
                // just taken one.
                List<ExpeditionBattleTile> free = Battle.battleGrid.workerStartTiles.FindAll(tile => tile.IsFree);
                member.SetCurrentTile(free.GetRandomElement()!);
                // The first unit keeps its health, so the party has someone to fight with; a
                // factor of 0 makes another member start as fallen.
                member.unitData.health *= member == Units[0] ? 1 : Rng.Range(0, 2);
            }

            Group.Fight();
            Assert.True(Battle.started);
            Battle.Advance(240);
            Battle.CheckEnd();
            Assert.True(Battle.ended, $"{spec.labelTran.id} goes on");
        }
    }

    [Fact]
    public void AMemberWalledInByTheFallenStillFightsToAnEnd()
    {
        Site.expeditionSpec.board = new ExpeditionBoardSpec { rows = ["ww..e", "ww..."] };
        Open(["empty", "empty", "empty", "empty"], "fiendMelee_1", 1);
        // The living member stands in the corner (0, 0), and the three others fill all the tiles
        // around it. The enemy comes fifth in Units and gets no place here, so it stays where Open
        // put it.
        Stand((0, 0), (1, 0), (1, 1), (0, 1));
        Units[1].unitData.health = Units[2].unitData.health = Units[3].unitData.health = 0;
        Group.Fight();

        Battle.Advance(5);
        // The fallen still hold their tiles at this point, so the member really is shut in for a
        // while.
        Assert.False(Units[1].IsBenched);

        Battle.Advance(120);
        Battle.CheckEnd();
        Assert.True(Battle.ended);
    }

    [Fact]
    public void TheFirstPartyWinsItsFirstBattleWithoutALossOnAnyDifficulty()
    {
        string[] gear = [.. Trip.expeditionWorkers.Select(member => member.weaponSpec.id)];
        for (int draw = 0; draw < 30; draw++)
        {
            // The remainder runs through 0, 1 and 2, which gives each difficulty ten of the thirty
            // draws.
            StateManager.Instance.difficulty = (RegionDifficulty)(draw % 3);
            Open(Party(gear));
            Units.Take(gear.Length).Zip(Battle.battleGrid.workerStartTiles).ToList()
                .ForEach(guided => guided.First.SetCurrentTile(guided.Second));
            Group.Fight();
            Battle.Advance(60);
            Assert.Equal(gear.Length, Units.Count(unit => unit.IsAlive && unit.IsFriendly));
            // With the count above, this shows that all members live and that no enemy is left in
            // the list.
            Assert.Equal(gear.Length, Units.Count);
        }
    }

    [Fact]
    public void TheOutcomeIsTheSameAtAnyFrameRate()
    {
        float[] Fight(float frameSeconds, float speed)
        {
            Open(["sword_1", "bow_1", "staff_1"], "fiendMelee_2", 3);
            Group.AutoPlace();
            Group.ChangeSpeed(speed);
            while (Group.Conflict != null)
            {
                Game.Step(1, frameSeconds);
            }

            return [.. Trip.expeditionWorkers.Select(member => member.health)];
        }

        float[] smooth = Fight(1 / 60f, 1);
        // Two runs in which nobody was hurt would also be equal, so the first must end with
        // healths other than these.
        Assert.NotEqual([90, 50, 55], smooth);
        Assert.Equal(smooth, Fight(0.1f, 3));
    }

    [Fact]
    public void KillingTheLastEnemyWithAPotionBeforeTheStartWins()
    {
        Trip.expeditionPotions[0].potionSpec = Hub.potionSpecs.explosive;
        Open(["empty"], "fiendMelee_1", 1);
        Player.Press(Group.potionGroup.potionButtons[0].inputListener);
        // The first press picks the potion and this one its target. Enemies follow the party in
        // Units, so the last unit is the single enemy, and Fight is never called.
        Player.Press(Units[^1].inputListener);
        Game.Run(1);
        Assert.Equal(ExpeditionMapState.ROOM_SUCCESS, Trip.state);
        Assert.Null(Trip.expeditionPotions[0].Held);
    }

    [Fact]
    public void SplashStaysWhereItsTargetFellAndSparesFriends()
    {
        Open(["empty", "empty", "empty"], "fiendRanged_3", 2);
        Stand((2, 2), (3, 3), (0, 1), (5, 2), (3, 2));
        Units[0].unitData.health = 1;
        Units[3].Hit(Units[0]);
        Assert.True(Units[0] is { IsAlive: false, IsBenched: true });
        // The member at (3, 3) is diagonal to the target and loses a fifth of its health. The one
        // at (0, 1) is two columns away and unhurt, as is the enemy at (3, 2), although it stands
        // right beside the target.
        Assert.Equal([0.8f, 1, 1, 1], Units.Skip(1).Select(unit => unit.unitData.HealthFraction));
    }

    [Fact]
    public void MembersGoForTheWeakestAndEnemiesForTheNearest()
    {
        Open(["bow_1", "empty"], "fiendRanged_1", 2);
        // The bow at (2, 2) passes over the healthy enemy at (4, 2) for the weak one at (5, 4).
        // The enemy at (4, 2) takes the bow, two columns away, and not the weak member three
        // columns away. The unarmed member reaches nobody.
        Stand((2, 2), (1, 1), (4, 2), (5, 4));
        Units[1].unitData.health = Units[3].unitData.health = 1;
        Assert.Same(Units[3], Battle.battleUnits.GetUnitOnAttackRange(Units[0]));
        Assert.Same(Units[0], Battle.battleUnits.GetUnitOnAttackRange(Units[2]));
        Assert.Null(Battle.battleUnits.GetUnitOnAttackRange(Units[1]));
    }

    /// <summary>
    /// A path leaves out the start and ends within range, here at 3,0 beside the enemy at 4,0. In
    /// the second board the step to 1,1 passes between two blocked corners; in the third 1,1 is
    /// blocked as well, so there is no path.
    /// </summary>
    [Theory]
    [InlineData("w...e ..... .....", "1,0 2,0 3,0")]
    [InlineData("w#..e #.#.. .....", "1,1 2,0 3,0")]
    [InlineData("w#..e ##... .....", null)]
    public void PathsAreShortestAndSlipBetweenCorners(string rows, string? steps)
    {
        Site.expeditionSpec.board = new ExpeditionBoardSpec { rows = [.. rows.Split(' ')] };
        Open(["empty"], "fiendMelee_1", 1);
        Group.AutoPlace();
        List<ExpeditionBattleTile>? path =
            Battle.battleGrid.GetClosestRangePath(Units[0].currentTile, Units[1].currentTile, 1);
        Assert.Equal(steps, path == null ? null : string.Join(' ', path.Select(tile => $"{tile.pos.X},{tile.pos.Y}")));
    }

    [Fact]
    public void AnEnemyTeamKeepsToItsLimitsEvenWhenTheyContradict()
    {
        WeaponSpecs weapons = Hub.weaponSpecs;
        List<WeaponSpec> team =
            ExpeditionEnemyTeam.GetBestUnitCombination([weapons.fiendBoss], 100, new BaseRangeInt(4, 4));
        // Four units were asked for, but the result is a single boss: the lower bound on the count
        // gives way.
        Assert.Equal([weapons.fiendBoss], team);

        team = ExpeditionEnemyTeam.GetBestUnitCombination(
            [weapons.fiendMelee_1, weapons.fiendMelee_3], 7, new BaseRangeInt(1, 5));
        Assert.Equal(7, team.Sum(weapon => weapon.difficulty));

        Site.expeditionSpec.unitCount = new BaseRangeInt(5, 6);
        // The site asks for at least five enemies, yet two start tiles allow only two.
        Assert.Equal(2, ExpeditionEnemyTeam.Draw(Site.expeditionSpec, Trip.expeditionWorkers, startTiles: 2).Count);
    }

    /// <summary>
    /// A null healthAfter marks a row in which the potion must do nothing: health stays as it was
    /// and the slot still holds the potion. Revive, for example, lifts a member from -20 to 30 but
    /// leaves one with 10 alone.
    /// </summary>
    [Theory]
    [InlineData("replenishHealth_1", 40, 50, 8)]
    [InlineData("replenishHealth_1", 50, null, 8)]
    [InlineData("revive", -20, 30, 8)]
    [InlineData("revive", 10, null, 8)]
    [InlineData("boostPower", 10, 10, 18)]
    [InlineData("boostPower", 0, null, 8)]
    [InlineData("reducePower", 10, null, 8)]
    public void APotionIsUsedOnlyWhereItDoesSomething(string potion, int health, int? healthAfter, int power)
    {
        var slot = Trip.expeditionPotions[0] = new ExpeditionPotion { potionSpec = Hub.potionSpecs.Get(potion) };
        Open(["empty"], "fiendMelee_1", 1);
        ExpeditionUnitData member = Units[0].unitData;
        member.health = health;
        Player.Press(Group.potionGroup.potionButtons[0].inputListener);
        Game.ClickOn(Panel.workersPanel.workerPanels[0]);
        Assert.Equal((healthAfter ?? health, power), ((int)member.health, (int)member.currentStats.power));
        Assert.Equal(healthAfter == null, slot.Held != null);
    }

    [Fact]
    public void TheNextBattleKeepsWoundsAndPlacesButNotPotions()
    {
        Open(["sword_3", "bow_1"], "fiendMelee_1", 1);
        Units[0].SetCurrentTile(Battle.battleGrid.workerStartTiles[3]);
        ExpeditionUnitData member = Units[0].unitData;
        // The place is read before the fight, because units move in it and the next Open replaces
        // the list.
        Vector2Int place = Units[0].currentTile.pos;
        member.health = 100;
        member.Drink(Hub.potionSpecs.boostSpeed);
        Group.Fight();

        // The same unit data goes into the second battle, so wounds and places can carry over
        // while speed is back at 1. The second member was never placed and stays on the bench.
        Open(Trip.expeditionWorkers);
        Assert.Equal((place, 100, 1), (Units[0].currentTile.pos, member.health, member.currentStats.speed));
        Assert.True(Units[1].IsBenched);
    }

    [Fact]
    public void ADuelWaitsForItsStartAndLandsABlowButTakesNoTurns()
    {
        Panel.duelGroup.Node.SetActive(true);
        Panel.duelGroup.Init(new ExpeditionUnitData(true, Hub.armorSpecs.empty, Hub.weaponSpecs.empty));
        ExpeditionDuel duel = Panel.duelGroup.expeditionDuel!;
        ExpeditionUnitData enemy = duel.enemyUnit.unitData;
        duel.friendlyUnit.Attack(duel.enemyUnit, Assets.Get<ExpeditionDuelActionSpecs>().damage_single);
        Game.Run(1);
        // The attack was ordered before Fight, so after a second the enemy must still be whole.
        // After the start it loses 8 once, and the friendly unit loses nothing.
        Assert.Equal(1, enemy.HealthFraction);
        Panel.duelGroup.Fight();
        Game.Run(5);
        Assert.Equal((enemy.currentStats.health - 8, 1), (enemy.health, duel.friendlyUnit.unitData.HealthFraction));
    }

    private static List<ExpeditionUnitData> Party(string[] weapons) =>
        [.. weapons.Select(id => new ExpeditionUnitData(true, Hub.armorSpecs.empty, Hub.weaponSpecs.Get(id)!))];

    private void Open(string[] weapons, string enemy, int count)
    {
        // The enemy's kind and number go into the site's spec before the other Open arrives at the
        // room; equal bounds fix the number.
        Site.expeditionSpec.enemyWeaponSpecs = [Hub.weaponSpecs.Get(enemy)!];
        Site.expeditionSpec.unitCount = new BaseRangeInt(count, count);
        Open(Party(weapons));
    }

    private void Open(List<ExpeditionUnitData> party)
    {
        // The old conflict has to go first, and the party and room must be set before
        // ArriveAtRoom, which begins the new battle from them.
        Group.RemoveConflict();
        Trip.expeditionWorkers = party;
        Trip.Room.roomSpec = Trip.Spec.rooms_battle[0];
        Panel.ArriveAtRoom();
        Panel.UpdatePanel();
        Game.Step(2);
    }

    private void Stand(params (int X, int Y)[] places)
    {
        // Places go to the party first and then to the enemies; Zip stops at the shorter list, so
        // units without a place are left alone.
        foreach ((ExpeditionBattleUnit unit, (int x, int y)) in Units.Zip(places))
        {
            unit.SetCurrentTile(Battle.battleGrid.GetTile(new Vector2Int(x, y))!);
        }
    }
}
