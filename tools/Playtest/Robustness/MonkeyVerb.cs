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
        IEnumerable<int> bouts = arguments.Option("bout") is { } only
            ? [int.Parse(only)]
            : Enumerable.Range(0, (frames + BoutFrames - 1) / BoutFrames);
        var saves = new StartingSaves(arguments.Option("region") ?? "forest", arguments.Seed);
        Dictionary<string, int> sights = [];
        long played = 0;
        int faults = 0;
        foreach (int number in bouts)
        {
            var bout = new Bout(saves.For(number), (arguments.Seed << 20) + (ulong)number);
            if (bout.Play(BoutFrames, arguments.Has("verbose") ? Console.WriteLine : null) is { } fault)
            {
                Console.WriteLine($"Bout {number}: {fault}\n");
                faults++;
            }

            played += bout.Frames;
            foreach (string sight in bout.Sights)
            {
                sights[sight] = sights.GetValueOrDefault(sight) + 1;
            }
        }

        Console.WriteLine($"Bouts that saw: {string.Join(", ", sights.Select(seen => $"{seen.Key} {seen.Value}").Order())}");
        Console.WriteLine($"{(faults == 0 ? "CLEAN" : "FAILED")} seed {arguments.Seed}: {played} frames, {faults} faults");
        return faults == 0;
    }
}
