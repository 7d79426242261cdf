/*
 * Puts one seeded random session through two games that share the same file store. Play first runs
 * Romp, which acts and checks until the frames are used up or the game asks to quit. Only if that
 * game played and closed without a fault does it open a second one for TakeUp, which compares the
 * loaded level with what Romp left and plays on. InFreshGame owns each game's lifetime and turns a
 * failure into the returned fault text.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>One run of the program under the monkey's hands, and a second one that takes up what it saved.</summary>
public sealed class Bout(MemoryFileStore files, ulong seed)
{
    /// <summary>
    /// Tested between antics, so a bout of 10,000 frames looks for the way out at most three times,
    /// after frames 2500, 5000 and 7500.
    /// </summary>
    private const int FramesBetweenWaysOut = 2500;
    private const int AnticsReported = 8;

    private readonly RandomStream random = new(seed);
    /// <summary>
    /// Kept over both games, so a fault in TakeUp is still reported with Romp's last antics.
    /// </summary>
    private readonly List<string> antics = [];

    public long Frames { get; private set; }

    /// <summary>The scenes and panels that came up, which tell how deep the monkey got.</summary>
    public HashSet<string> Sights { get; } = [];

    /// <summary>Returns what went wrong, if anything did.</summary>
    public string? Play(int frames, Action<string>? narrate)
    {
        // Set inside the first lambda and read by the second, which ?? runs only when the first
        // game returned null.
        string? saved = null;
        return InFreshGame(game => saved = Romp(game, frames, narrate)) ?? InFreshGame(game => TakeUp(game, saved));
    }

    private static void Continue(GameDriver game)
    {
        game.Open(SceneNames.MainMenu);
        var player = new Operator(game, new MouseHands(game));
        Invariants.Require(player.ReachMenu() && player.ContinueGame(), "The saved match cannot be continued.");
    }

    /// <summary>What a player would miss if a save lost it.</summary>
    private static string Possessions() => string.Join(
        ", ",
        [
            $"workers {Hub.workersLogic.GetTotalWorkerCount()}",
            $"research {Hub.State.upgradesUnlocked.Values.Sum()}",
            $"walls {Invariants.Tiles.Count(tile => tile.IsWall())}",
            $"buildings {Invariants.Structures.Count(structure => structure.built)}",
            .. ItemLedger.Count().Select(item => $"{item.Key.id} {item.Value}"),
        ]);

    /// <summary>Returns the possessions of the level that was left, if closing the window has saved one.</summary>
    private string? Romp(GameDriver game, int frames, Action<string>? narrate)
    {
        if (files.Exists(MatchData.FileName))
        {
            Continue(game);
        }
        else
        {
            GameSetup.Start(game.Runtime);
            game.Step();
        }

        var ledger = new ItemLedger();
        var monkey = new Monkey(game, files, ledger, random);
        long start = Clock.Frame;
        // Frames is brought up to date after each antic, so a long one can carry it past the
        // limit, and a fault leaves it at the last finished antic.
        for (int waysOut = 1; Frames < frames && !game.Runtime.QuitRequested; Frames = Clock.Frame - start)
        {
            if (Frames > waysOut * FramesBetweenWaysOut)
            {
                waysOut++;
                Note(monkey.LetGo());
                var device = (InputDevice)random.Range((int)InputDevice.mouseKeyboard, (int)InputDevice.gamepad + 1);
                Note($"look for the way out by {device}");
                WayOut.Take(game, PlayerHands.For(device, game));
            }

            // The antic is noted once it has finished, so one that throws is missing from the
            // report.
            Note(monkey.Act());
            Invariants.Check();
            ledger.Check();
            Look(game);
        }

        // The disk may still be refusing writes, and the game is closed only after this method has
        // returned.
        files.RefusesWrites = false;
        return Invariants.IsInLevel && Hub.State is { gameStarted: true, savesHeld: false } ? Possessions() : null;

        void Note(string antic)
        {
            antics.Add($"{Clock.Frame,6} {antic}");
            narrate?.Invoke(antics[^1]);
        }
    }

    private void TakeUp(GameDriver game, string? saved)
    {
        if (saved != null)
        {
            // Compared in the level's first frame, before its clock has changed anything.
            StateManager.Instance.loadFromFile = true;
            // Opens the level's scene directly; the way through the menu is tried further down by
            // Continue.
            game.Open(Assets.Get<RegionSpec>(MatchData.LoadFromDisk()!.values.regionSpecId).sceneName);
            Invariants.Require(Possessions() == saved, $"Saved: {saved}\nLoaded: {Possessions()}");
        }

        if (files.Exists(MatchData.FileName))
        {
            Continue(game);
            game.Run(5);
            Invariants.Check();
        }

        // Tested even when there was no save to continue.
        Invariants.Require(
            !files.Contents.Keys.Any(name => name.EndsWith(".bad", StringComparison.Ordinal)),
            "A save was set aside as damaged.");
    }

    private void Look(GameDriver game)
    {
        Sights.Add(game.Runtime.Scenes.CurrentName);
        if (Invariants.IsInLevel)
        {
            Sights.UnionWith(WayOut.OpenPanels.Select(panel => panel.GetType().Name));
            Sights.Add(Operator.Canvas.expeditionPanel.Trip?.state.ToString() ?? game.Runtime.Scenes.CurrentName);
        }
    }

    private string? InFreshGame(Action<GameDriver> play)
    {
        string? fault = null;
        try
        {
            using var game = new GameDriver(new SimulatedMachine { Files = files }, seed);
            try
            {
                play(game);
            }
            catch (Exception exception)
            {
                string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
                // Require throws InvalidOperationException, so a broken rule shows only its
                // message; others keep their stack trace.
                string problem = exception is InvalidOperationException ? exception.Message : $"{exception}";
                fault = string.Join('\n', [problem, .. antics.TakeLast(AnticsReported), $"Screenshot: {picture}"]);
                game.SaveScreenshot(picture);
            }
        }
        catch (InvalidOperationException exception)
        {
            // A fault from play is kept when closing the game fails as well.
            fault ??= $"On closing: {exception.Message}";
        }

        return fault;
    }
}
