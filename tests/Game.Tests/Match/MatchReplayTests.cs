/*
 * Plays a level to a chosen objective, lets the game store its match in memory, opens a new game
 * on that store and checks what comes back. PlayUntil makes the file, Stored decodes it and
 * Continue opens the Forest scene with loading switched on. They share the files field, so
 * PlayUntil comes first in each test, and a second PlayUntil goes on from the stored match.
 * Drivers sit in using scopes because closing a game saves as well.
 */
namespace Lanterndeep.Game.Tests.Match;

/// <summary>Saving from, and loading into, a level that has really been played.</summary>
public sealed class MatchReplayTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no match carries over from one
    /// test to another.
    /// </summary>
    private readonly MemoryFileStore files = new();

    [Fact]
    public void A_match_loaded_in_a_fresh_game_saves_as_the_same_record_early_midway_and_late()
    {
        // From the second pass on, PlayUntil finds a file and continues it, so the three stages
        // belong to one long match.
        foreach (string objective in new[] { "forest_turret", "forest_cannon", "forest_enterCave_boss" })
        {
            MatchData_Level expected = PlayUntil(objective);
            using GameDriver game = Continue();
            // No frames are run by the test between Continue and this save, since passing time
            // would move the timers away from the expected record.
            var again = new MatchData_Level();
            Assert.True(again.Save());

            // Loading grants a little peace, bringing the workers back switches their button on, and the objectives of
            // the beacons that it lights again are completed first.
            expected.values.notificationsCompleted.Sort();
            // The order of completion differs after loading, so both lists are sorted and only
            // their contents count.
            again.values.notificationsCompleted.Sort();
            expected.values.calmTime += 5;
            expected.values.showNewWorkerButton = true;
            Assert.Equal(MatchFileTests.Describe(expected), MatchFileTests.Describe(again));
        }
    }

    [Fact]
    public void The_debris_of_a_fallen_reactor_and_the_charge_of_the_rebuilt_cannon_come_back_on_continuing()
    {
        PlayUntil("forest_cannon");
        Vector2Int[] buried;
        float charge;
        using (GameDriver game = Continue())
        {
            game.RunUntil(() => Hub.State.gameStarted);
            Cave cave = Hub.cavesLogic.GetCave(Hub.caveSpecs.Get("cave_3"))!;
            Reactor reactor = cave.data.reactor!;
            ReactorSpec fuel = reactor.reactorSpec;
            // Debris from earlier in the match is noted first, so that buried holds just the tiles
            // struck by the reactor's fall.
            HashSet<Tile> before = [.. cave.tileMap.Tiles.Where(tile => tile.data.isDebris)];
            reactor.TakeDamage(reactor.health);
            game.Settle();
            // Positions are kept instead of tiles, because the next game has tile objects of its
            // own.
            buried =
            [
                .. cave.tileMap.Tiles.Where(tile => tile.data.isDebris && !before.Contains(tile))
                    .Select(tile => tile.data.pos),
            ];
            // Assert.All passes on an empty array, so without this line the check after loading
            // could prove nothing.
            Assert.NotEmpty(buried);
            game.BuildThroughPanels(reactor, fuel);
            GameDriver.Supply(reactor);
            Assert.True(game.RunUntil(() => reactor.rechargeTime <= 0, seconds: 300));
            charge = reactor.rechargeTime;
            game.Find<LevelLogic>().SaveGameOnDisk();
        }

        using (GameDriver game = Continue())
        {
            game.RunUntil(() => Hub.State.gameStarted);
            Cave cave = Hub.cavesLogic.GetCave(Hub.caveSpecs.Get("cave_3"))!;
            Assert.All(buried, pos => Assert.True(cave.tileMap.GetTile(pos.X, pos.Y)!.data.isDebris));
            Assert.Equal(charge, cave.data.reactor!.rechargeTime);
            game.VisitCave(Hub.cavesLogic.caves.IndexOf(cave));
            Assert.True(cave.data.reactor.reactorAction.readyGroup.ActiveSelf);
        }
    }

    [Fact]
    public void Boosts_and_the_pinned_research_card_come_back_on_continuing()
    {
        PlayUntil("forest_turret");
        float areaBoost, turretBoost;
        string pinned;
        using (GameDriver game = Continue())
        {
            game.RunUntil(() => Hub.State.gameStarted);
            Cave cave = Hub.cavesLogic.firstCave;
            Area area = cave.data.areas.First(area => area.task != Hub.areaTaskSpecs.empty);
            area.Boost(toggle: true, forceState: false);
            Turret turret = cave.data.structures.OfType<Turret>().First(turret => turret.built);
            turret.Boost(toggle: true, forceState: false);
            UpgradePanel tree = game.LevelCanvas.upgradePanel;
            tree.trackingUpgrade = tree.upgradeButtons.First(card => card.IsOnOffer);
            pinned = tree.trackingUpgrade.upgradeSpec.id;
            game.Run(3);
            (areaBoost, turretBoost) = (area.boostedTime, turret.boostedTime);
            // With a boost of 0 the checks after loading would ask for more than -1, which a
            // turret without a boost passes too.
            Assert.True(areaBoost > 0 && turretBoost > 0);
            game.Find<LevelLogic>().SaveGameOnDisk();
        }

        using (GameDriver game = Continue())
        {
            game.RunUntil(() => Hub.State.gameStarted);
            Cave cave = Hub.cavesLogic.firstCave;
            // The margin of 1 covers the time until the level has started: a boost saved at 7 must
            // come back above 6.
            Assert.Contains(cave.data.areas, area => area.boostedTime > areaBoost - 1 && area.IsBoosted);
            Assert.Contains(cave.data.structures, turret => turret.boostedTime > turretBoost - 1);
            Assert.Equal(pinned, game.LevelCanvas.upgradePanel.trackingUpgrade?.upgradeSpec.id);
            game.Settle();
            Assert.True(game.LevelCanvas.openUpgradeButton.boardPanel.Node.ActiveSelf);
        }
    }

    [Fact]
    public void Workers_beyond_the_cap_of_an_unresearched_colony_all_come_back()
    {
        MatchData_Level match = PlayUntil("forest_crystalTask");
        match.values.workerCount = 40;
        // The changed record reaches the next game only by being written back into the store.
        files.Contents[MatchData.FileName] = MatchData.Format.Write(match);

        using GameDriver game = Continue();

        Assert.Equal(40, Hub.workersLogic.GetTotalWorkerCount());
    }

    [Fact]
    public void Closing_the_window_saves_and_neither_a_failing_disk_nor_a_failing_record_touches_the_old_file()
    {
        PlayUntil("forest_crystalTask");
        // The array itself is kept, so that Assert.Same notices even a rewrite with equal bytes.
        byte[] old = files.Contents[MatchData.FileName];
        using (GameDriver game = Continue())
        {
            game.RunUntil(() => Hub.State.gameStarted);
            for (int failing = 0; failing < 2; failing++)
            {
                // The threshold is fixed before the save begins, because Operations moves on while
                // the lambda is in use. The second pass sets it one operation later, so the disk
                // fails at another point of the save.
                int first = files.Operations + failing;
                files.Fails = operation => operation >= first;
                game.Find<LevelLogic>().SaveGameOnDisk();
            }

            // With the disk working again, the null entry is what makes the next save fail. It is
            // removed afterwards so that the save on closing can succeed.
            files.Fails = _ => false;
            Hub.State.hudResources.Add(null!);
            game.Find<LevelLogic>().SaveGameOnDisk();
            Hub.State.hudResources.Remove(null!);

            Assert.Equal("Error Save MatchData_Values", game.TakeErrors()[0]);
            Assert.Same(old, files.Contents[MatchData.FileName]);
            // Set after the last explicit save, so only the save made on closing can carry this
            // value into the file.
            Hub.State.gameTime = 1234;
        }

        Assert.Equal(1234, Stored().values.gameTime);
    }

    [Fact]
    public void A_match_that_fails_halfway_through_loading_is_set_aside_and_the_level_starts_on_a_fresh_scene()
    {
        MatchData_Level match = PlayUntil("forest_reachBeacon_1");
        // The added cave holds a forge, whose prefab throws below, so loading breaks off after it
        // has begun.
        match.caves.Add(new MatchData_Cave
        {
            id = "cave_4",
            status = CaveStatus.EXPLORED,
            forges = [new MatchData_Forge { forgeMarkerId = "forge_F", structureSpecId = "forgeSteel" }],
        });
        // The store and the local hold the same array, which lets the test recognise the very same
        // bytes under the new file name.
        byte[] stored = files.Contents[MatchData.FileName] = MatchData.Format.Write(match);
        // Continue is not used here, because the prefab has to be replaced after the driver is
        // made and before the scene opens.
        using var game = new GameDriver(new SimulatedMachine { Files = files }) { ExpectsErrors = true };
        Assets.Get<StructureSpecs>().forgeSteel.structurePrefab = new Template<Forge>(() => throw new IOException());
        StateManager.Instance.loadFromFile = true;

        game.Open("Forest");
        // Existing is tested first, as there may be no hub to ask for its State while the scenes
        // change.
        Assert.True(game.RunUntil(() => LevelHub.Existing != null && Hub.State.gameStarted));

        Assert.Equal("Error Load MatchData_Forge", game.TakeErrors()[0]);
        Assert.Same(stored, files.Contents["Match.dat.bad"]);
        // The stored match had already reached the first beacon, so an unfilled one shows that
        // nothing of it was left in the level.
        Assert.False(Hub.cavesLogic.firstCave.data.hasBeaconFilled);
    }

    /// <summary>
    /// Continues the stored match if there is one, starts a new one otherwise, and fails the test
    /// unless the objective is reached.
    /// </summary>
    private MatchData_Level PlayUntil(string objective)
    {
        var options = new PlayOptions("forest", RegionDifficulty.NORMAL)
        {
            Until = objective,
            Files = files,
            Continue = files.Exists(MatchData.FileName),
        };
        Assert.Equal(Outcome.REACHED, new Playthrough(options).Play());
        return Stored();
    }

    private MatchData_Level Stored() => MatchData.Format.Read<MatchData_Level>(files.Contents[MatchData.FileName]);

    /// <summary>A fresh game in the first frame of the stored match.</summary>
    private GameDriver Continue()
    {
        // The driver comes first, then the flag on the StateManager, and Open last, since the flag
        // has to be set by the time the level loads.
        var game = new GameDriver(new SimulatedMachine { Files = files });
        StateManager.Instance.loadFromFile = true;
        game.Open("Forest");
        return game;
    }
}
