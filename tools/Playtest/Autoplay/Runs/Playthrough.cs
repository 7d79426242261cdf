/*
 * Plays games one after another until one of them yields an Outcome. The games share the file
 * store of the options and one Chronicle, which is how a later game can take up the match that an
 * earlier one left. Each game unlocks the region and starts, then is played either by the
 * Autoplayer loop or by an EyesRun. Require turns a failed step into a StuckException, which the
 * public Play converts to STUCK with a Diagnosis; other exceptions go on to the caller.
 */
namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>One run of a region from the splash on, in as many games as its options take.</summary>
public sealed class Playthrough(PlayOptions options)
{
    /// <summary>
    /// Games begun so far. It shifts the seed, so that seed 7 gives games seeded 7, 1007, 2007, and
    /// tells the first game from those that must resume.
    /// </summary>
    private ulong games;

    public Chronicle Chronicle { get; } = new(options.Narrate);

    /// <summary>How things stood when the run got stuck.</summary>
    public string Diagnosis { get; private set; } = "";

    public Outcome Play()
    {
        Outcome? outcome = null;
        while (outcome == null)
        {
            using var game =
                new GameDriver(new SimulatedMachine { Files = options.Files }, options.Seed + (1000 * games));
            game.AfterEachStep = Chronicle.WatchTremors;
            try
            {
                // The increment comes after the comparison: the first game sees 0 and resumes only
                // with Continue, while every later one resumes.
                outcome = Play(game, new Operator(game, options.Hands(game)), resume: games++ > 0 || options.Continue);
            }
            catch (StuckException stuck)
            {
                // Must happen inside the using scope, because the screenshot needs the game that
                // is disposed at its end.
                Diagnosis = Diagnose(game, stuck.Message);
                outcome = Outcome.STUCK;
            }
        }

        return outcome.Value;
    }

    private static void Require(bool done, string what)
    {
        if (!done)
        {
            throw new StuckException($"Could not {what}.");
        }
    }

    /// <summary>The one thing that a run is given: the regions before its own count as won.</summary>
    private static void Unlock(RegionSpec region)
    {
        var save = new SaveData();
        for (RegionSpec? before = region.requiredRegionSpec; before != null; before = before.requiredRegionSpec)
        {
            save.SetBool(before.completedSpec, true);
        }

        save.SaveToDisk();
    }

    /// <summary>Null when the run goes on in a fresh game.</summary>
    private Outcome? Play(GameDriver game, Operator player, bool resume)
    {
        RegionSpec region = Assets.Get<RegionSpecs>().Get(options.Region)
            ?? throw new ArgumentException($"No region '{options.Region}'.");
        Unlock(region);
        GameSetup.Start(game.Runtime);
        if (options.Eyes)
        {
            // This path never gives null, so a run by eyes is over after one game.
            return PlayByEyes(new EyesRun(game, options, Chronicle), region);
        }

        Require(player.ReachMenu(), "reach the menu");
        Require(resume ? player.ContinueGame() : player.StartNewGame(region, options.Difficulty), "start the level");
        CheckUntil();

        Chronicle.BeginGame();
        Chronicle.Observe();
        // The Chronicle outlives a game, so its count carries over. With 3 objectives on it here,
        // Reload asks to leave once there are 4.
        int doneBefore = Chronicle.Objectives.Count;
        var autoplayer = new Autoplayer(game, player, options.Temperament, Chronicle);
        var progress = new ProgressWatch();
        while (!Operator.Canvas.victoryPanel.IsOpen)
        {
            // HasStalled also notes new progress, so it has to be asked on every turn.
            Require(!progress.HasStalled(), "make any progress");
            autoplayer.TakeTurn();
            bool reached = options.Until != null && Chronicle.Objectives.Contains(options.Until);
            // When TryLeave answers false the loop plays on and tries again next turn. If both
            // conditions hold, reaching the objective wins over reloading.
            if ((reached || (options.Reload && Chronicle.Objectives.Count > doneBefore)) && autoplayer.TryLeave())
            {
                return reached ? Outcome.REACHED : null;
            }
        }

        VictoryPanel victory = Operator.Canvas.victoryPanel;
        Require(player.Press(victory, victory.Continue), "leave the victory panel");
        // A region without a next one skips the trip to the menu, as there is nothing to find open
        // on the map.
        Require(
            region.nextRegion == null || (player.ReachMenu() && Victory.IsOnTheMap(region)),
            "find the victory on the menu's map");
        Require(Victory.IsRecorded(region, options), "find the victory in the saves");
        return Outcome.WON;
    }

    /// <summary>
    /// Needs a started level, whose objectives it searches. A wrong id throws ArgumentException,
    /// which Play does not catch, so it is not mistaken for a run that got stuck.
    /// </summary>
    private void CheckUntil()
    {
        if (options.Until != null && !Syllabus.Lines.Exists(line => line.notificationSpec.id == options.Until))
        {
            throw new ArgumentException($"The region has no objective '{options.Until}'.");
        }
    }

    private Outcome PlayByEyes(EyesRun run, RegionSpec region)
    {
        Require(run.ReachLevel(), "reach the level");
        CheckUntil();

        // Has to answer true also when the run stopped at its objective, since HasReached is asked
        // only afterwards.
        Require(run.PlayToVictory(), "make any progress");
        if (run.HasReached)
        {
            return Outcome.REACHED;
        }

        Require(run.ReachMenu(), "leave the victory panel");
        Require(region.nextRegion == null || Victory.IsOnTheMap(region), "find the victory on the menu's map");
        Require(Victory.IsRecorded(region, options), "find the victory in the saves");
        return Outcome.WON;
    }

    private string Diagnose(GameDriver game, string problem)
    {
        string picture =
            Path.Combine(Path.GetTempPath(), $"stuck-{options.Region}-{options.Difficulty}-{options.Seed}.png");
        game.SaveScreenshot(picture);
        // Before a level exists only the problem and the picture's path are told. A resource that
        // the colony makes is listed even at 0, which shows what it is waiting for.
        string[] level = LevelHub.Existing == null ? [] :
        [
            $"Objectives: {string.Join(", ", Syllabus.Open.Select(entry => entry.objective.id))}",
            "Stocks: " + string.Join(", ", Colony.Stock.GetAll()
                .Where(stock => stock.Quantity > 0 || Colony.Makes(stock.ResourceSpec))
                .Select(stock => $"{stock.ResourceSpec.id} {stock.Quantity}")),
        ];
        return string.Join('\n', [problem, .. level, $"Screenshot: {picture}", ""]);
    }

    private sealed class StuckException(string message) : Exception(message);
}
