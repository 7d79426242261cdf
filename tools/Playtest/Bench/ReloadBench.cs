/*
 * Saves a busy colony, loads it again and again with some play in between, and compares the live
 * memory after an early load with that after the last. A second, empty simulator then shows what
 * objects that do nothing add to a frame.
 */
namespace Lanterndeep.Playtest.Bench;

/// <summary>Whether a level leaves anything behind, and what beginning a game or a level costs.</summary>
internal static class ReloadBench
{
    private const int EarlyLoads = 2;
    private const int Loads = 20;
    private const float SecondsOfPlay = 5;
    private const int IdleObjects = 20_000;
    private const int IdleFrames = 5000;

    public static void Run(BenchReport report, string region)
    {
        using (var game = new GameDriver())
        {
            _ = new BusyColony(game, region);
            Hub.levelLogic.SaveGameOnDisk();
            var loads = new Timings();
            long early = 0;
            for (int load = 1; load <= Loads; load++)
            {
                Reload(game, loads);
                // Taken after the second load, so that what is made once and kept counts as the
                // base and not as growth. From 200 MB to 204 MB is 2 percent.
                early = load == EarlyLoads ? LiveBytes() : early;
            }

            report.Add("reload_growth_percent", 100.0 * (LiveBytes() - early) / early, limit: 5);
            report.Add("reload_ms", loads.Median);
        }

        using var empty = new Simulator();
        double bare = TimeFrames(empty);
        for (int i = 0; i < IdleObjects; i++)
        {
            empty.Root.AddChild("Idle").Add(new SpriteRenderer { Sprite = Sprite.Solid });
        }

        report.Add("idle_objects_ms", TimeFrames(empty) - bare, limit: 0.05);
    }

    private static void Reload(GameDriver game, Timings loads)
    {
        StateManager.Instance.loadFromFile = true;
        loads.Take(() => game.Open(game.Runtime.Scenes.CurrentName));
        // BusyColony enters every cave before the save, so an unexplored one means that a fresh
        // level was opened.
        if (Hub.cavesLogic.caves.Exists(cave => cave.data.status != CaveStatus.EXPLORED))
        {
            throw new InvalidOperationException("The saved match was not restored.");
        }

        game.Run(SecondsOfPlay);
    }

    private static double TimeFrames(Simulator game)
    {
        // One step outside the timing, so that work done only on the first frame is not spread
        // over the rest.
        game.Step();
        return Timings.Of(() => game.Step(IdleFrames)) / IdleFrames;
    }

    private static long LiveBytes() => GC.GetTotalMemory(forceFullCollection: true);
}
