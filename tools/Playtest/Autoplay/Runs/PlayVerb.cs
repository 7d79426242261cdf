/*
 * Turns the command line into a PlayOptions, hands it to a Playthrough and reports what came of
 * it. Play returns only when the run has ended, and the Chronicle that it filled is read after
 * that, for the printed lines and for the optional RunFigures file. A run that got stuck is
 * reported in the same way, with its diagnosis ahead of the figures.
 */
using System.Diagnostics;

namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// <c>play REGION DIFFICULTY</c>: plays a region from the splash to the victory panel. Options: <c>--seed N</c>,
/// <c>--until OBJECTIVE</c>, <c>--data DIR</c>, <c>--continue</c>, <c>--reload</c>, <c>--thorough</c>,
/// <c>--device mouse|touch|gamepad</c>, <c>--defenceless</c>, <c>--novice</c> (defends only as the guide teaches),
/// <c>--verbose</c>, <c>--record FILE</c>, which writes
/// the figures of the run to that file, and <c>--eyes</c> for the autoplayer that decides only from what the frame
/// shows.
/// </summary>
public static class PlayVerb
{
    public static bool Run(Arguments arguments)
    {
        // Enum.Parse throws on a difficulty that it does not know, so a mistyped word ends the
        // command before any game starts. Without --data the saves live in memory and are gone
        // when the command ends.
        var options = new PlayOptions(
            arguments.Word(0, "the region"),
            Enum.Parse<RegionDifficulty>(arguments.Word(1, "the difficulty"), ignoreCase: true))
        {
            Seed = arguments.Seed,
            Temperament = new Temperament(
                arguments.Has("thorough"), Defends: !arguments.Has("defenceless"), Novice: arguments.Has("novice")),
            Hands = game => PlayerHands.For(arguments.Device, game),
            Eyes = arguments.Has("eyes"),
            Device = arguments.Option("device") ?? "mouse",
            Until = arguments.Option("until"),
            Files = arguments.Option("data") is { } folder ? new DiskFileStore(folder) : new MemoryFileStore(),
            Continue = arguments.Has("continue"),
            Reload = arguments.Has("reload"),
            Narrate = arguments.Has("verbose") ? Console.WriteLine : null,
        };
        var watch = Stopwatch.StartNew();
        var run = new Playthrough(options);
        Outcome outcome = run.Play();
        Chronicle story = run.Chronicle;
        IEnumerable<string> beacons = story.Beacons.Select(lit => $"{lit.Key} {Chronicle.Minutes(lit.Value)}");
        string[] summary =
        [
            $"{outcome} {options.Region,-6} {options.Difficulty,-6} seed {options.Seed}",
            $"game {Chronicle.Minutes(story.GameTime)}",
            $"wall {watch.Elapsed.TotalSeconds,3:0} s",
            $"objectives {story.Objectives.Count}/{story.ObjectiveCount}",
            $"longest wait {Chronicle.Minutes(story.LongestWait)}",
            $"idle {story.IdleShare * 100,2:0}%",
            $"sieges {story.Sieges,2}",
            $"reactor damage {story.ReactorDamage,3:0}",
            $"lost {story.ReactorsLost}",
            $"assaults {story.Assaults}",
            $"trips won {story.TripsWon} lost {story.TripsLost}",
            $"tremors {story.Tremors}",
            $"lava {story.Outbreaks}",
        ];
        // The diagnosis is empty unless the run got stuck, and otherwise ends in a line break of
        // its own, hence Write and not WriteLine.
        Console.Write(run.Diagnosis);
        Console.WriteLine($"Beacons: {string.Join(", ", beacons)}");
        Console.WriteLine($"Done before they were shown: {string.Join(", ", story.Unseen.DefaultIfEmpty("none"))}");
        Console.WriteLine($"Trips: {story.Trips}, {story.RoomsFailed} rooms failed. Moves that had to be tried again: "
            + $"{story.FailedMoves}.");
        Console.WriteLine(
            $"Tremors that buried nothing: {story.HarmlessTremors} of {story.Tremors}. Lava outbreaks that lit "
            + $"nothing: {story.HarmlessOutbreaks} of {story.Outbreaks}. Sieges: "
            + string.Join(", ", story.SiegeWaves.Select(wave => $"{Chronicle.Minutes(wave.Time)} {wave.Strength:0.#}")));
        Console.WriteLine(string.Join("  ", summary));
        // Opening the victory panel is not enough: with 11 of 12 objectives done, a WON outcome
        // still gives false here, and so also in the recorded figures.
        bool won = outcome == Outcome.WON && story.Objectives.Count == story.ObjectiveCount;
        // Figures are saved for every outcome, so a run that got stuck or left at its --until
        // objective leaves a file too, with Won false.
        if (arguments.Option("record") is { } record)
        {
            RunFigures.Of(options, won, story).Save(record);
        }

        // True for a full win or for reaching the --until objective; STUCK gives false.
        return outcome == Outcome.REACHED || won;
    }
}
