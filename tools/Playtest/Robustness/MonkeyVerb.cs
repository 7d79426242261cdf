namespace Lanterndeep.Playtest.Robustness;

/// <summary>
/// <c>monkey</c>: random input on all three devices, in bouts that start from the splash or from saves of a played
/// region. Options: <c>--seed N</c>, <c>--frames N</c>, <c>--region ID</c>, <c>--bout N</c> to repeat one bout alone,
/// and <c>--verbose</c>.
/// </summary>
public static class MonkeyVerb
{
    private const int BoutFrames = 10_000;

    public static bool Run(Arguments arguments)
    {
        int frames = int.Parse(arguments.Option("frames") ?? "1000000");
        int? only = arguments.Option("bout") is { } chosen ? int.Parse(chosen) : null;
        var saves = new StartingSaves(arguments.Option("region") ?? "forest", arguments.Seed);
        List<string> sights = [];
        long played = 0;
        int faults = 0;
        for (int number = only ?? 0; only == null ? played < frames : number == only; number++)
        {
            var bout = new Bout(saves.For(number), (arguments.Seed << 20) + (ulong)number);
            if (bout.Play(BoutFrames, arguments.Has("verbose") ? Console.WriteLine : null) is { } fault)
            {
                Console.WriteLine($"Bout {number}: {fault}\n");
                faults++;
            }

            played += Math.Max(1, bout.Frames);
            sights.AddRange(bout.Sights);
        }

        IEnumerable<string> depth = sights.CountBy(sight => sight).Select(seen => $"{seen.Key} {seen.Value}").Order();
        string verdict = faults == 0 ? "CLEAN" : "FAILED";
        Console.WriteLine($"Bouts that saw: {string.Join(", ", depth)}");
        Console.WriteLine($"{verdict} seed {arguments.Seed}: {played} frames, {faults} faults");
        return faults == 0;
    }
}
