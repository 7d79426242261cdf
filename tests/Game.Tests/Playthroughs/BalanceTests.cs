/*
 * Gives Balance made-up figures of runs and checks the verdicts and cells in the tables it
 * returns. Each test varies the shared record Run through with expressions and builds a defended
 * and a defenceless run for every difficulty, all for the region forest and seed 1. The tables are
 * plain text, so the tests split them into lines and then into cells at the bars.
 */
namespace Lanterndeep.Game.Tests.Playthroughs;

public sealed class BalanceTests
{
    /// <summary>
    /// An easy, defended and won run of 40 minutes. A with expression copies it, so tests can share
    /// it without affecting one another.
    /// </summary>
    private static readonly RunFigures Run = new(
        "forest", RegionDifficulty.EASY, 1, Defends: true, Won: true, Minutes: 40, IdleShare: 0.05f, LongestWait: 2,
        ReactorDamage: 0, ReactorsLost: 0, TripsWon: 2, TripsLost: 0, RoomsFailed: 0, Siege20: 10, Siege40: 20,
        Tremors: 2, HarmlessTremors: 0, Outbreaks: 0, HarmlessOutbreaks: 0);

    [Fact]
    public void Each_check_holds_or_fails_by_the_runs_of_its_region_and_seed()
    {
        // On hard the defenceless run takes 65 minutes against 50, which is 1.3 times as long and
        // short of the 1.4 that the hard check asks for.
        List<RunFigures> runs =
        [
            Run,
            Run with { Defends = false, Won = false, ReactorDamage = 10 },
            Run with { Difficulty = RegionDifficulty.NORMAL, Minutes = 44, ReactorDamage = 5, Siege20 = 12 },
            Run with { Difficulty = RegionDifficulty.NORMAL, Defends = false, Minutes = 53, ReactorDamage = 20 },
            Run with
            {
                Difficulty = RegionDifficulty.HARD, Minutes = 50, ReactorDamage = 9, Siege20 = 15, Siege40 = 40,
                RoomsFailed = 1,
            },

            // A defenceless hard colony that wins, but not slowly enough, and whose tremor buried nothing.
            Run with
            {
                Difficulty = RegionDifficulty.HARD, Defends = false, Minutes = 65, ReactorDamage = 30,
                HarmlessTremors = 1,
            },
        ];
        string[] rows = new Balance(runs, ["forest"], [1]).ChecksTable(out int holding, out int count).Split('\n');

        string[] expected = ["FAILS", "holds", "FAILS", "holds", "holds", "FAILS", "holds"];
        // The first two lines are the table's head, so 2..9 takes the seven checks. A row starts
        // with a bar, which leaves cell 0 empty, puts the name in cell 1 and the verdict in cell
        // 2. Only its first word is compared, so "FAILS on 1" gives "FAILS".
        Assert.Equal(expected, rows[2..9].Select(row => row.Split('|')[2].Trim().Split(' ')[0]));
        Assert.Equal((4, 7), (holding, count));
    }

    [Fact]
    public void A_run_that_left_no_figures_fails_every_check_instead_of_counting_as_lost()
    {
        List<RunFigures> runs =
        [
            .. Enum.GetValues<RegionDifficulty>().SelectMany(difficulty => new[]
            {
                Run with { Difficulty = difficulty, Minutes = 40 + (10 * (int)difficulty), ReactorDamage = 1 },
                Run with { Difficulty = difficulty, Defends = false, Won = false, ReactorDamage = 9 + (int)difficulty },
            }),
        ];
        // The table of the complete set is made before a run is removed. It shows that the hard
        // check held then, so its later failure comes from the missing run.
        string whole = new Balance(runs, ["forest"], [1]).ChecksTable(out int holdingWhole, out _);
        runs.RemoveAll(run => run is { Difficulty: RegionDifficulty.HARD, Defends: false });

        var balance = new Balance(runs, ["forest"], [1]);
        balance.ChecksTable(out int holding, out int count);

        Assert.Contains("| hard: defenceless takes 1.4 times as long, or does not win | holds 1/1 |", whole);
        Assert.True(holdingWhole > 0);
        // All seven checks fail, even those about other difficulties, when one run of the region
        // and seed is missing.
        Assert.Equal((0, 7), (holding, count));
        // Hard took 40 + 10 * 2 = 60 minutes when defended. The missing run appears as NaN and is
        // counted, not taken for a loss.
        Assert.Contains("| forest | HARD | 60.0 / NaN (1 without figures) |", balance.FiguresTable());
    }

    [Fact]
    public void The_figures_give_the_fewest_tiles_that_one_tremor_or_outbreak_struck_in_a_region()
    {
        List<RunFigures> runs =
        [
            .. Enum.GetValues<RegionDifficulty>().SelectMany(difficulty => new[]
            {
                Run with { Difficulty = difficulty, FewestBuried = 5 },
                Run with { Difficulty = difficulty, Defends = false, FewestBuried = 3, Outbreaks = 1, FewestLit = 2 },
            }),
        ];
        string row = new Balance(runs, ["forest"], [1]).FiguresTable().Split('\n')
            .First(line => line.StartsWith("| forest | EASY", StringComparison.Ordinal));
        // The two easy runs are added up: 2 + 2 = 4 tremors and 0 + 1 = 1 outbreak, none of them
        // harmless. The last pair is a minimum: 3 is the smaller of 5 and 3 tiles buried, and 2
        // comes from the only run with a figure for tiles lit.
        Assert.EndsWith("| 4, 1 (0, 0; 3, 2) |", row.TrimEnd());
        // Without any figure for tiles lit the cell shows a dash, although an outbreak is still
        // counted.
        string none = new Balance([.. runs.Select(run => run with { FewestLit = null })], ["forest"], [1])
            .FiguresTable();
        Assert.Contains("(0, 0; 3, -) |", none);
    }

    [Fact]
    public void A_region_without_a_siege_near_the_mark_fails_the_difficulty_check()
    {
        // The other figures rise with the difficulty, for example Siege20 with 10, 20 and 30, so
        // the missing Siege40 on hard is what makes the check fail.
        List<RunFigures> runs =
        [
            .. Enum.GetValues<RegionDifficulty>().SelectMany(difficulty => new[]
            {
                Run with
                {
                    Difficulty = difficulty, Minutes = 40 + (10 * (int)difficulty),
                    ReactorDamage = (int)difficulty, Siege20 = 10 + (10 * (int)difficulty),
                    Siege40 = difficulty == RegionDifficulty.HARD ? null : 20,
                },
                Run with { Difficulty = difficulty, Defends = false, Won = false, ReactorDamage = 9 + (int)difficulty },
            }),
        ];
        string table = new Balance(runs, ["forest"], [1]).ChecksTable(out _, out _);
        string row = table.Split('\n').Single(line => line.StartsWith("| difficulty:", StringComparison.Ordinal));
        Assert.EndsWith("| FAILS on 1 |", row);
        // With the failing row taken out, a check that holds must remain, so the gap does not fail
        // the whole table.
        Assert.Contains("| holds 1/1 |", table.Replace(row, ""));
    }

    /// <summary>
    /// Normal always has 20 damage. If it won, the lost hard run counts as worse even with 15. If
    /// both lost, damage decides: 15 against 20 fails and 30 against 20 holds.
    /// </summary>
    [Theory]
    [InlineData(true, 15, "holds")]
    [InlineData(false, 15, "FAILS")]
    [InlineData(false, 30, "holds")]
    public void A_defenceless_colony_beaten_for_good_on_hard_counts_as_harder_hit_than_one_that_won_on_normal(
        bool normalWon, float hardDamage, string verdict)
    {
        // The defended runs grow harder in every figure, so the verdict rests on the defenceless
        // ones alone.
        List<RunFigures> runs =
        [
            .. Enum.GetValues<RegionDifficulty>().SelectMany(difficulty => new[]
            {
                Run with
                {
                    Difficulty = difficulty, Minutes = 40 + (10 * (int)difficulty), ReactorDamage = (int)difficulty,
                    Siege20 = 10 + (10 * (int)difficulty), Siege40 = 20 + (20 * (int)difficulty),
                },
                Run with
                {
                    Difficulty = difficulty, Defends = false, Minutes = 80,
                    Won = difficulty switch
                    {
                        RegionDifficulty.EASY => true,
                        RegionDifficulty.NORMAL => normalWon,
                        _ => false,
                    },
                    ReactorDamage = difficulty switch
                    {
                        RegionDifficulty.EASY => 10,
                        RegionDifficulty.NORMAL => 20,
                        _ => hardDamage,
                    },
                },
            }),
        ];
        string row = new Balance(runs, ["forest"], [1]).ChecksTable(out _, out _).Split('\n')
            .Single(line => line.StartsWith("| difficulty:", StringComparison.Ordinal));
        Assert.Equal(verdict, row.Split('|')[2].Trim().Split(' ')[0]);
    }
}
