/*
 * Plays a busy colony without drawing it and reports time, allocation and how busy the workers
 * are, then times saves to disk. A second colony with four times the workers is played the same
 * way, and its mean is divided by the first one's to show how cost grows with the crowd.
 */
namespace Lanterndeep.Playtest.Bench;

/// <summary>The cost of frames that are not drawn, and of saving.</summary>
internal static class UpdateBench
{
    private const int WarmUpFrames = 4000;
    private const int Frames = 20_000;
    private const int Saves = 9;
    private const int CrowdFactor = 4;

    public static void Run(BenchReport report, string region, string folder)
    {
        double mean;
        using (var game = new GameDriver(new SimulatedMachine { Files = new DiskFileStore(folder) }))
        {
            Played played = Play(game, new BusyColony(game, region));
            mean = played.Times.Mean;
            report.Add("workers", Hub.workersLogic.fieldWorkers.Count);
            report.Add("workers_busy_percent", played.BusyShare * 100);
            report.Add("areas", Hub.cavesLogic.caves.Sum(cave => cave.data.areas.Count));
            report.Add("update_mean_ms", mean, limit: 0.5);
            report.Add("update_p999_ms", played.Times.Percentile(99.9), limit: 4);
            report.Add("alloc_kb_per_frame", played.BytesPerFrame / 1024, limit: 16);
            report.Add("save_ms", TimeSaves().Median, limit: 16);
        }

        using (var game = new GameDriver())
        {
            Played crowded = Play(game, new BusyColony(game, region, CrowdFactor));
            report.Add("growth_ratio", crowded.Times.Mean / mean, limit: 6);
        }
    }

    private static Played Play(GameDriver game, BusyColony colony)
    {
        var times = new Timings();
        // Made once, ahead of the loop, so that no delegate is allocated in a measured frame.
        Action step = () => game.Step();
        long bytes = 0;
        double busy = 0;
        // Frames below zero are played in full but not counted; the 20,000 from zero on are.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            colony.Sustain();
            // Read after Sustain, so that the bench's own upkeep of the scene is left out, as it
            // is from the time.
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            float sinceSave = Hub.State.saveTime;
            double time = Timings.Of(step);
            if (frame < 0)
            {
                continue;
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The share of workers with something to do: two idle out of eight gives 0.75.
            busy += Hub.workersLogic.fieldWorkers.Average(worker => worker.IsIdle ? 0 : 1);
            // A saveTime that has dropped during the step marks a save. Such a frame's time is
            // left out, as saves are timed on their own, but its bytes and busy share still count.
            bool autosaved = Hub.State.saveTime < sinceSave;
            if (!autosaved)
            {
                times.Add(time);
            }
        }

        return new Played(times, (double)bytes / Frames, busy / Frames);
    }

    private static Timings TimeSaves()
    {
        var times = new Timings();
        for (int i = 0; i < Saves; i++)
        {
            times.Take(Hub.levelLogic.SaveGameOnDisk);
        }

        return times;
    }

    private sealed record Played(Timings Times, double BytesPerFrame, double BusyShare);
}
