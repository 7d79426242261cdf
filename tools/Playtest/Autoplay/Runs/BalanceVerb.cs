namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// <c>balance</c>: plays every region on every difficulty, defended and defenceless, each in a process of its own, and
/// prints the figures that the balance is judged by with each check and whether it holds. It fails when a defended game
/// is not won with every objective done, so it also stands for <c>campaign</c>; with <c>--strict</c> it fails too when
/// a check does not hold. Options: <c>--seeds N,N,..</c> (or <c>--seed N</c>), <c>--jobs N</c>, <c>--thorough</c>,
/// <c>--device mouse|touch|gamepad</c>, <c>--eyes</c>, <c>--novice</c> (the defended games defend only as the guide
/// teaches) and <c>--strict</c>.
/// </summary>
public static class BalanceVerb
{
    private static readonly RegionDifficulty[] Difficulties = Enum.GetValues<RegionDifficulty>();

    public static bool Run(Arguments arguments)
    {
        ulong[] seeds = arguments.Option("seeds") is { } list
            ? [.. list.Split(',').Select(ulong.Parse)]
            : [arguments.Seed];
        List<string> regions = CampaignVerb.RegionIds();
        string folder = Directory.CreateTempSubdirectory("balance-").FullName;
        var games = (
            from seed in seeds
            from region in regions
            from difficulty in Difficulties
            from defends in new[] { true, false }
            select (Seed: seed, Region: region, Difficulty: difficulty, Defends: defends)).ToList();
        string[][] runs =
        [
            .. games.Select((game, i) => (string[])
            [
                "play", game.Region, $"{game.Difficulty}", "--seed", $"{game.Seed}",
                "--record", Path.Combine(folder, $"{i}.json"),
                .. game.Defends ? [] : new[] { "--defenceless" },
                .. CampaignVerb.Passed(arguments).Where(word => word != "--defenceless"),
            ]),
        ];
        (bool Won, string Report)[] results = CampaignVerb.PlayAll(runs, arguments);
        var figures = games.Select((_, i) => Path.Combine(folder, $"{i}.json"))
            .Where(File.Exists)
            .Select(RunFigures.Load)
            .ToList();
        Directory.Delete(folder, recursive: true);

        for (int i = 0; i < games.Count; i++)
        {
            if (games[i].Defends && !results[i].Won)
            {
                Console.WriteLine(results[i].Report);
            }
        }

        var balance = new Balance(figures, regions, seeds);
        Console.WriteLine(balance.FiguresTable());
        Console.WriteLine(balance.ChecksTable(out int holding, out int checks));
        Console.WriteLine(balance.Expeditions());
        int defended = games.Count(game => game.Defends);
        int won = figures.Count(run => run.Defends && run.Won);
        string verdict = won == defended && (holding == checks || !arguments.Has("strict")) ? "WON" : "FAILED";
        Console.WriteLine(
            $"{verdict}: {won} of {defended} defended games won with every objective done; "
            + $"{holding} of {checks} checks hold on every seed");
        return verdict == "WON";
    }
}
