using System.Text;

namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// Judges the runs of every region and difficulty, defended and defenceless, against the promises of the game: easy
/// forgives, normal punishes a colony with no defence, hard punishes it more, threats grow with the difficulty, and the
/// pace leaves nobody waiting long.
/// </summary>
public sealed class Balance(List<RunFigures> runs, List<string> regions, ulong[] seeds)
{
    private const RegionDifficulty Easy = RegionDifficulty.EASY;
    private const RegionDifficulty Normal = RegionDifficulty.NORMAL;
    private const RegionDifficulty Hard = RegionDifficulty.HARD;

    /// <summary>Each check, judged for one region on one seed.</summary>
    private static readonly (string Name, Func<Game, bool> Holds)[] Checks =
    [
        ("easy: a defenceless colony still wins", game => game.Bare(Easy).Won),
        ("normal: defenceless takes 1.2 times as long, or does not win", game => game.Punishes(Normal, 1.2f)),
        ("hard: defenceless takes 1.4 times as long, or does not win", game => game.Punishes(Hard, 1.4f)),
        ("difficulty: hard 1.15 times as long as easy; reactor damage rises without defence and never falls with it; "
            + "sieges at 20 and 40 min 1.5 times as strong",
            game => game.Defended(Hard).Minutes >= 1.15f * game.Defended(Easy).Minutes
                && Rises(game.Bare, strictly: true) && Rises(game.Defended, strictly: false)
                && Grows(game, run => run.Siege20) && Grows(game, run => run.Siege40)),
        ("pace: idle at most 10%, no wait over 2.5 min, 40 to 90 min a region",
            game => game.AllDefended.All(run =>
                run.IdleShare <= 0.1f && run.LongestWait <= 2.5f && run.Minutes is >= 40 and <= 90)),
        ("threats: every tremor and lava outbreak buries or burns something",
            game => game.All.All(run => run.HarmlessTremors == 0 && run.HarmlessOutbreaks == 0)),
        ("expeditions: rooms fail on hard, at most a quarter of the trips lost on easy",
            game => game.All.Where(run => run.Difficulty == Hard).Sum(run => run.RoomsFailed) > 0
                && LostShare(game.All.Where(run => run.Difficulty == Easy)) <= 0.25f),
    ];

    public string FiguresTable()
    {
        var table = new StringBuilder();
        table.AppendLine($"Means over seeds {string.Join(", ", seeds)}; defended / defenceless where two are given.");
        table.AppendLine(
            "| Region | Difficulty | Game (min) | Idle | Longest wait (min) | Reactor damage | Reactors lost "
            + "| Trips (lost) | Siege at 20 / 40 min | Tremors, lava (harmless; fewest tiles) |");
        table.AppendLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (string region in regions)
        {
            foreach (RegionDifficulty difficulty in Enum.GetValues<RegionDifficulty>())
            {
                List<RunFigures> defended = Of(region, difficulty, defends: true);
                List<RunFigures> bare = Of(region, difficulty, defends: false);
                List<RunFigures> both = [.. defended, .. bare];
                table.AppendLine(
                    $"| {region} | {difficulty} "
                    + $"| {Mean(defended, run => run.Minutes):0.0}{Unwon(defended)}{Missing(defended)} / "
                    + $"{Mean(bare, run => run.Minutes):0.0}{Unwon(bare)}{Missing(bare)} "
                    + $"| {Mean(defended, run => run.IdleShare) * 100:0}% / {Mean(bare, run => run.IdleShare) * 100:0}% "
                    + $"| {Mean(defended, run => run.LongestWait):0.0} / {Mean(bare, run => run.LongestWait):0.0} "
                    + $"| {Mean(defended, run => run.ReactorDamage):0} / {Mean(bare, run => run.ReactorDamage):0} "
                    + $"| {Mean(defended, run => run.ReactorsLost):0.#} / {Mean(bare, run => run.ReactorsLost):0.#} "
                    + $"| {both.Sum(run => run.Trips)} ({both.Sum(run => run.TripsLost)}) "
                    + $"| {Mean(defended, run => run.Siege20):0.#} / {Mean(defended, run => run.Siege40):0.#} "
                    + $"| {both.Sum(run => run.Tremors)}, {both.Sum(run => run.Outbreaks)} "
                    + $"({both.Sum(run => run.HarmlessTremors)}, {both.Sum(run => run.HarmlessOutbreaks)}; "
                    + $"{Fewest(both, run => run.FewestBuried)}, {Fewest(both, run => run.FewestLit)}) |");
            }
        }

        return table.ToString();
    }

    /// <summary>
    /// Each check with, per region, on how many seeds it holds. A run that left no figures, as when its process died,
    /// fails every check of its region and seed, for a missing run is not a lost one.
    /// </summary>
    public string ChecksTable(out int holding, out int count)
    {
        var table = new StringBuilder();
        table.AppendLine($"| Check | {string.Join(" | ", regions)} |");
        table.AppendLine($"|---|{string.Concat(regions.Select(_ => "---|"))}");
        (holding, count) = (0, 0);
        foreach ((string name, Func<Game, bool> holds) in Checks)
        {
            table.Append($"| {name} |");
            foreach (string region in regions)
            {
                ulong[] failing = [.. seeds.Where(seed => new Game(runs, region, seed) is var game
                    && (!game.IsWhole || !holds(game)))];
                holding += failing.Length == 0 ? 1 : 0;
                count++;
                table.Append(failing.Length == 0
                    ? $" holds {seeds.Length}/{seeds.Length} |"
                    : $" FAILS on {string.Join(", ", failing)} |");
            }

            table.AppendLine();
        }

        return table.ToString();
    }

    /// <summary>The share of trips lost and the rooms failed on each difficulty, over every region and seed.</summary>
    public string Expeditions() => "Trips lost: " + string.Join("; ", Enum.GetValues<RegionDifficulty>().Select(
        difficulty =>
        {
            List<RunFigures> played = runs.FindAll(run => run.Difficulty == difficulty);
            return $"{difficulty} {played.Sum(run => run.TripsLost)} of {played.Sum(run => run.Trips)} "
                + $"({LostShare(played) * 100:0}%), {played.Sum(run => run.RoomsFailed)} rooms failed";
        }));

    private static float LostShare(IEnumerable<RunFigures> played) =>
        (float)played.Sum(run => run.TripsLost) / Math.Max(1, played.Sum(run => run.Trips));

    /// <summary>
    /// Whether the reactor damage of the runs goes up from easy to normal to hard. A colony beaten for good on the harder
    /// difficulty, where the easier one still won, counts as harder hit whatever its damage, since its game stopped early.
    /// </summary>
    private static bool Rises(Func<RegionDifficulty, RunFigures> run, bool strictly) =>
        Above(run(Normal), run(Easy), strictly) && Above(run(Hard), run(Normal), strictly);

    private static bool Above(RunFigures harder, RunFigures easier, bool strictly) =>
        (!harder.Won && easier.Won)
        || (strictly ? harder.ReactorDamage > easier.ReactorDamage : harder.ReactorDamage >= easier.ReactorDamage);

    /// <summary>Hard sieges at least half as strong again as easy ones; a missing siege does not count as one.</summary>
    private static bool Grows(Game game, Func<RunFigures, float?> strength) =>
        strength(game.Defended(Hard)) is { } hard && strength(game.Defended(Easy)) is { } easy && hard >= 1.5f * easy;

    private static float Mean(List<RunFigures> played, Func<RunFigures, float?> figure) =>
        played.Select(figure).OfType<float>().DefaultIfEmpty(float.NaN).Average();

    /// <summary>The fewest tiles that one threat of a kind struck in any of the runs, or a dash if none came.</summary>
    private static string Fewest(List<RunFigures> played, Func<RunFigures, int?> tiles) =>
        played.Select(tiles).OfType<int>().DefaultIfEmpty(-1).Min() is >= 0 and int fewest ? $"{fewest}" : "-";

    private static string Unwon(List<RunFigures> played) =>
        played.Count(run => !run.Won) is > 0 and int unwon ? $" ({unwon} not won)" : "";

    private string Missing(List<RunFigures> played) =>
        seeds.Length - played.Count is > 0 and int missing ? $" ({missing} without figures)" : "";

    private List<RunFigures> Of(string region, RegionDifficulty difficulty, bool defends) =>
        runs.FindAll(run => run.Region == region && run.Difficulty == difficulty && run.Defends == defends);

    /// <summary>The six runs of a region on one seed.</summary>
    private sealed class Game(List<RunFigures> runs, string region, ulong seed)
    {
        public IEnumerable<RunFigures> All => runs.Where(run => run.Region == region && run.Seed == seed);

        /// <summary>Whether every difficulty was played both ways.</summary>
        public bool IsWhole => All.Count() == 2 * Enum.GetValues<RegionDifficulty>().Length;

        public IEnumerable<RunFigures> AllDefended => All.Where(run => run.Defends);

        public RunFigures Defended(RegionDifficulty difficulty) =>
            All.First(run => run.Difficulty == difficulty && run.Defends);

        public RunFigures Bare(RegionDifficulty difficulty) =>
            All.First(run => run.Difficulty == difficulty && !run.Defends);

        /// <summary>A colony without defence loses, or wins only after the given times the defended game's time.</summary>
        public bool Punishes(RegionDifficulty difficulty, float factor) =>
            !Bare(difficulty).Won || Bare(difficulty).Minutes >= factor * Defended(difficulty).Minutes;
    }
}
