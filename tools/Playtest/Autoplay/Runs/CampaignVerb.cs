using System.Diagnostics;

namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// <c>campaign</c>: plays every region on every difficulty, each in a process of its own, and prints their last lines.
/// Options: <c>--seed N</c>, <c>--jobs N</c> for how many run at a time, and those of <c>play</c> that hold for every
/// game: <c>--thorough</c>, <c>--defenceless</c>, <c>--novice</c>, <c>--device mouse|touch|gamepad</c> and
/// <c>--eyes</c>.
/// </summary>
public static class CampaignVerb
{
    public static bool Run(Arguments arguments)
    {
        string[][] runs =
        [
            .. from region in RegionIds()
               from difficulty in Enum.GetNames<RegionDifficulty>()
               select (string[])["play", region, difficulty, "--seed", $"{arguments.Seed}", .. Passed(arguments)],
        ];
        (bool Won, string Report)[] results = PlayAll(runs, arguments);
        Array.ForEach(results, result => Console.WriteLine(result.Report));
        int won = results.Count(result => result.Won);
        string verdict = won == runs.Length ? "WON" : "FAILED";
        Console.WriteLine($"{verdict}: {won} of {runs.Length} games won with every objective done");
        return won == runs.Length;
    }

    /// <summary>The options of <c>play</c> that hold for every game of a campaign.</summary>
    public static string[] Passed(Arguments arguments) =>
    [
        .. arguments.Has("thorough") ? ["--thorough"] : Array.Empty<string>(),
        .. arguments.Has("defenceless") ? ["--defenceless"] : Array.Empty<string>(),
        .. arguments.Has("novice") ? ["--novice"] : Array.Empty<string>(),
        .. arguments.Option("device") is { } device ? ["--device", device] : Array.Empty<string>(),
        .. arguments.Has("eyes") ? ["--eyes"] : Array.Empty<string>(),
    ];

    public static List<string> RegionIds()
    {
        using var game = new GameDriver();
        return Assets.Get<RegionSpecs>().GetList().ConvertAll(region => region.id);
    }

    /// <summary>
    /// Plays each command line in a process of its own, as many at a time as <c>--jobs</c> says, the last ones first.
    /// </summary>
    public static (bool Won, string Report)[] PlayAll(string[][] runs, Arguments arguments)
    {
        var results = new (bool Won, string Report)[runs.Length];
        int jobs = arguments.Option("jobs") is { } count ? int.Parse(count) : Environment.ProcessorCount;

        // The later regions are the longer ones, so they start first.
        int next = runs.Length;
        Parallel.For(0, jobs, _ =>
        {
            for (int i; (i = Interlocked.Decrement(ref next)) >= 0;)
            {
                results[i] = Play(runs[i]);
            }
        });
        return results;
    }

    /// <summary>A won game is reported by its last line, any other in full.</summary>
    private static (bool Won, string Report) Play(string[] words)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CampaignVerb).Assembly.Location, .. words])
        {
            RedirectStandardOutput = true,
        };
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0
            ? (true, output.Split('\n')[^1])
            : (false, $"{string.Join(' ', words)}:\n{output}");
    }
}
