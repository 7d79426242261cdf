/*
 * Checks the level's main loop from outside: its clock, its autosave, the order in which queued
 * updates are handled, repeatability from a seed, and what a win writes to disk. Each test owns a
 * GameDriver, starts a level, and moves time on with Run, which counts real seconds, or Step. What
 * was saved is judged by loading it from disk again, not from the state in memory.
 */
namespace Lanterndeep.Game.Tests.Level.Main;

public sealed class LevelLogicTests
{
    [Fact]
    public void TheWorldClockFollowsTheSpeedAndTheAutosaveFollowsRealTime()
    {
        using var game = new GameDriver();
        game.StartLevel();
        (Hub.State.gameTime, Hub.State.saveTime, Hub.State.speedFactor) = (0, 0, 2);
        // Ten seconds at speed 2 give a game time of 20, and the 49 at speed 0 add nothing. That
        // makes 59 real seconds, just short of the autosave, which the 2 seconds further down then
        // bring about.
        game.Run(10);
        Hub.State.speedFactor = 0;
        game.Run(49);
        Assert.Equal(20, Hub.State.gameTime, tolerance: 0.1f);
        Assert.Null(MatchData.LoadFromDisk());

        game.Run(2);
        Assert.NotNull(MatchData.LoadFromDisk());
    }

    /// <summary>
    /// The caves flag is still up after the step because its turn had passed when the unlock raised
    /// it, so it waits for the next drain. Visibility comes later in the same drain and is already
    /// cleared.
    /// </summary>
    [Fact]
    public void AFlagRaisedDuringTheDrainSurvivesOnlyForAStepThatIsOver()
    {
        using var game = new GameDriver();
        game.StartLevel();
        Hub.cavesLogic.firstCave.data.hasBeaconFilled = true;
        Hub.UpdateQueue.unlock = true;

        // Unlocking the next cave raises both flags.
        game.Step();

        Assert.Equal((true, false), (Hub.UpdateQueue.caves, Hub.UpdateQueue.visibility));
    }

    /// <summary>
    /// Drawing must not influence the simulation, for instance by using up random numbers.
    /// </summary>
    [Fact]
    public void TheSameSeedGivesTheSameGameWhetherItIsDrawnOrNot()
    {
        static string Play(ulong seed, bool drawn)
        {
            using var game =
                new GameDriver(new SimulatedMachine { Window = { Size = new Vector2Int(320, 180) } }, seed);
            game.StartLevel();
            Cave cave = game.Enter("cave_1");
            cave.data.areas[0].ChangeTask(Hub.areaTaskSpecs.crystal);
            Hub.cavesLogic.StartLava(cave, power: 3);
            for (int i = 0; i < 20; i++)
            {
                game.Run(1);
                using IDisposable? picture = drawn ? game.Capture() : null;
            }

            // Worker and lava positions show what happened, and the next random value shows
            // whether the same number of draws was made, even if nothing visible differs yet.
            return string.Join(' ', Hub.workersLogic.fieldWorkers.Select(worker => worker.Node.Position))
                + string.Join(' ', cave.data.lavaTiles.Select(lava => lava.tile.data.pos))
                + Rng.Value;
        }

        string unseen = Play(seed: 5, drawn: false);
        Assert.Equal(unseen, Play(seed: 5, drawn: true));
        // Another seed must give another result, or the equality above would prove nothing.
        Assert.NotEqual(unseen, Play(seed: 6, drawn: false));
    }

    /// <summary>
    /// A win on hard also counts for the easier clears, while the caves flag depends on the beacons
    /// being lit: on easy with all of them lit, both easy flags are set.
    /// </summary>
    [Theory]
    [InlineData(RegionDifficulty.EASY, true, "clear_easy caves_easy")]
    [InlineData(RegionDifficulty.HARD, false, "clear_easy clear_medium clear_hard")]
    public void AWinIsOnDiskTheMomentTheMatchIsGone(RegionDifficulty difficulty, bool allLit, string flags)
    {
        using var game = new GameDriver();
        StateManager.Instance.difficulty = difficulty;
        game.StartLevel();
        Hub.cavesLogic.caves.Where(cave => allLit && !cave.IsBoss).ToList()
            .ForEach(cave => cave.LightBeacon(immediate: true));
        Cave boss = game.Enter("cave_boss");
        // Puts a match on disk first, so that finding none at the end means it was deleted.
        Hub.levelLogic.SaveGameOnDisk();

        boss.DestroyReactor(boss.data.darkReactor!);

        // Read straight after the reactor is destroyed, with no time run in between, so the
        // progress must have been written at once and not when the victory panel opens.
        var onDisk = new SaveData();
        RegionSpec region = Hub.configRegionPack.regionSpec;
        (string Name, SaveBoolSpec Spec)[] all =
        [
            ("clear_easy", region.progress_clear_easy), ("clear_medium", region.progress_clear_medium),
            ("clear_hard", region.progress_clear_hard), ("caves_easy", region.progress_caves_easy),
            ("caves_medium", region.progress_caves_medium), ("caves_hard", region.progress_caves_hard),
        ];
        Assert.Equal(flags, string.Join(' ', all.Where(flag => onDisk.GetBool(flag.Spec)).Select(flag => flag.Name)));
        Assert.True(onDisk.GetBool(region.completedSpec));

        game.Run(11);
        Assert.True(boss.data.hasBeaconFilled && Hub.uiLogic.activeCanvas.victoryPanel.IsOpen);
        Assert.Null(MatchData.LoadFromDisk());
    }
}
