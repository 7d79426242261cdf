using System.Diagnostics;

namespace Lanterndeep.Playtest.Bench;

/// <summary>
/// The longest frames on a new player's way through the game, drawn in the desktop program's own window: the splash,
/// the intro, the menu, the forest, a cave's first exploring and entry, the first autosave, a trip to its postcard and
/// the gallery. Everything on this way is used for the first time, so a frame that makes something slowly shows here.
/// </summary>
internal static class PathBench
{
    /// <summary>Two frames' worth at sixty a second: anything longer is a stall that a player sees.</summary>
    private const double StallMs = 33;

    /// <summary>A stall is told apart from a machine that is busy with other things by the frames around it.</summary>
    private const double StallTimesUsual = 2;

    private const int Neighbours = 30;

    public static void Run(BenchReport report, string folder, Vector2Int? size)
    {
        // As the program does, before its window opens.
        GameSetup.WarmUp();
        using var window = new BenchWindow(folder, "path.log", size);
        var files = new DiskFileStore(Path.Combine(folder, "saves"));
        using var game = new GameDriver(window.Simulated(files));
        var frames = new List<Frame>();
        TimeSpan paused = GC.GetTotalPauseDuration();
        string stage = "splash";
        long last = Stopwatch.GetTimestamp();
        game.AfterEachStep = () =>
        {
            window.Speaker.Listen();
            double stepped = Stopwatch.GetElapsedTime(last).TotalMilliseconds;
            window.Show(game.Runtime.Draw);
            TimeSpan pausedNow = GC.GetTotalPauseDuration();
            frames.Add(new Frame(
                stage, Stopwatch.GetElapsedTime(last).TotalMilliseconds, stepped,
                (pausedNow - paused).TotalMilliseconds, FirstUses.Take()));
            paused = pausedNow;
            if (frames.Count == 1)
            {
                // As the program does once its first frame is up.
                GameSetup.WarmUpCode();
            }

            last = Stopwatch.GetTimestamp();
        };

        var player = new Operator(game, new MouseHands(game));
        GameSetup.Start(game.Runtime);
        Walk(game, player, files, next => stage = next);
        game.AfterEachStep = null;
        foreach (IGrouping<string, Frame> part in frames.GroupBy(frame => frame.Stage))
        {
            Report(report, part.Key, [.. part]);
        }
    }

    /// <summary>A line for each stall, and one for the stage.</summary>
    private static void Report(BenchReport report, string stage, Frame[] frames)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            double[] around = [.. frames[Math.Max(0, i - Neighbours)..Math.Min(frames.Length, i + Neighbours)]
                .Select(frame => frame.Ms).Order()];
            double usual = around[around.Length / 2];
            if (frames[i] is { Ms: > StallMs } frame && frame.Ms > StallTimesUsual * usual)
            {
                string collecting = frame.CollectingMs >= 1 ? $", collecting {frame.CollectingMs:0} ms" : "";
                string made = frame.Made.Length > 0 ? $": made {frame.Made}" : "";
                Console.WriteLine(
                    $"    {stage} frame {i}: {frame.Ms:0} ms against {usual:0}, stepping {frame.SteppingMs:0} ms, "
                    + $"drawing {frame.Ms - frame.SteppingMs:0} ms"
                    + $"{collecting}{made}");
            }
        }

        double[] sorted = [.. frames.Select(frame => frame.Ms).Order()];
        Console.WriteLine(
            $"  {stage,-10} {frames.Length,5} frames, median {sorted[sorted.Length / 2],5:0.0} ms, "
            + $"{frames.Count(frame => frame.Ms > StallMs),3} over {StallMs} ms");
        report.Add($"path_worst_ms_{stage}", sorted[^1]);
    }

    private static void Walk(GameDriver game, Operator player, IFileStore files, Action<string> stage)
    {
        Require(game.RunUntil(() => Runtime.Current.Scenes.CurrentName == SceneNames.Intro, 30), "reach the intro");
        stage("intro");
        Require(game.RunUntil(() => Runtime.Current.Scenes.CurrentName == SceneNames.Loading, 120), "end the intro");
        stage("loading");
        Require(player.ReachMenu(), "reach the menu");
        stage("menu");
        game.Run(3);
        RegionSpec forest = Assets.Get<RegionSpecs>().Get("forest")!;
        stage("to-forest");
        Require(player.StartNewGame(forest, RegionDifficulty.NORMAL), "start the forest");
        stage("forest");
        game.Run(5);

        Cave cave = Hub.cavesLogic.caves[1];
        stage("explore");
        game.Explore(cave.caveSpec.id);
        game.Run(1);
        stage("enter");
        Require(player.Visit(cave), "go into a cave");
        game.Run(2);
        stage("autosave");
        if (files.Exists(MatchData.FileName))
        {
            Console.WriteLine("  The match was saved before the autosave.");
        }

        Require(game.RunUntil(() => files.Exists(MatchData.FileName), 90), "autosave");
        game.Run(1);

        stage("trip");
        Expedition site = Hub.expeditionsLogic.GetExpedition(Hub.expeditionSpecs.GetList()[0])!;
        site.UnlockExpedition(immediate: true);
        game.Stock(("supply", 9));
        site.Press();
        game.Settle();
        var trip = new TripPlayer(game, control => game.Click(game.ScreenPointOf(control)));
        trip.SetOut(ExpeditionSize.SHORT);
        trip.PlayUntil(() => trip.Screen.summaryPanel.IsShown);
        trip.Press(trip.Screen.summaryPanel.firstControl);
        stage("postcard");
        Require(game.RunUntil(() => trip.Screen.postcardPanel.IsShown, 10), "see the postcard");
        game.Run(3);
        trip.Finish();

        stage("to-menu");
        StateManager.Instance.LoadWithLoadingScreen(SceneNames.MainMenu);
        Require(player.ReachMenu(), "go back to the menu");
        stage("gallery");
        MainMenuHub.Instance.mainMenuLogic.ShowGalleryPanel();
        game.Run(2);
        GalleryPanel gallery = MainMenuHub.Instance.mainMenuLogic.galleryPanel;
        PostcardThumb thumb = gallery.thumbList.First(thumb => thumb.IsUnlocked);
        gallery.ShowPostcardPanel(thumb.postcardSpec);
        game.Run(3);
    }

    private static void Require(bool done, string what)
    {
        if (!done)
        {
            throw new InvalidOperationException($"Could not {what}.");
        }
    }

    /// <summary>One frame's work, with the part of it in which the collector held every thread.</summary>
    private sealed record Frame(string Stage, double Ms, double SteppingMs, double CollectingMs, string Made);

}
