using Lanterndeep.Autoplay.Mind;
using Hands = Lanterndeep.Autoplay.Hands;

namespace Lanterndeep.Playtest.Host;

/// <summary>
/// A game played by the autoplayer that sees only the frame. The host referees: it watches the model for the story
/// and the stall watch, and gives the player nothing but the frame and the errand, in the menu's own words.
/// </summary>
public sealed class EyesRun
{
    /// <summary>Longer than the opening cinematic and a walk through the menu.</summary>
    private const float MenuSeconds = 240;

    /// <summary>The referee looks at the model this often, in frames: twice a second.</summary>
    private const int FramesPerObservation = 30;

    /// <summary>
    /// Words of a move, from the environment, on whose first few the frame that the player decided it on is written
    /// down, as the stuck screen's is.
    /// </summary>
    private static readonly string? WatchedMove = Environment.GetEnvironmentVariable("EYES_FRAME_ON");

    private const int MostFramesWritten = 3;

    private readonly GameDriver game;
    private readonly PlayOptions options;
    private readonly Chronicle chronicle;
    private readonly Sitting sitting;
    private int framesWritten;
    private int movesSeen;
    private static readonly int FramesSkipped = int.TryParse(Environment.GetEnvironmentVariable("EYES_FRAME_SKIP"), out int skip) ? skip : 0;

    public EyesRun(GameDriver game, PlayOptions options, Chronicle chronicle)
    {
        this.game = game;
        this.options = options;
        this.chronicle = chronicle;
        sitting = new(game, new Eyes(Errand(options), Hands.PlayerHands.For(options.Device), options.Seed, Narrate));
    }

    private void Narrate(string move)
    {
        options.Narrate?.Invoke(move);
        if (WatchedMove is { Length: > 0 } watched && move.Contains(watched, StringComparison.Ordinal)
            && framesWritten < MostFramesWritten && move.Length > 0 && ++movesSeen > FramesSkipped)
        {
            WriteFrame($"frame-{options.Region}-{options.Difficulty}-{options.Seed}-{framesWritten++}.txt");
        }
    }

    public static Errand Errand(PlayOptions options) => new(
        Assets.Get<RegionSpecs>().Get(options.Region)!.nameTextTran.GetText(),
        Assets.Get<Translation>($"difficulty_{options.Difficulty.ToString().ToLowerInvariant()}").GetText(),
        options.Continue,
        options.Temperament.Defends);

    /// <summary>From the splash into the level. False if the player did not get there.</summary>
    public bool ReachLevel() =>
        sitting.PlayUntil(() => LevelHub.Existing != null && Hub.State.gameStarted, MenuSeconds);

    /// <summary>
    /// Plays until the victory panel opens, or the objective that the run is to reach is done. False if the game
    /// stopped coming nearer to its end.
    /// </summary>
    public bool PlayToVictory()
    {
        chronicle.Observe();
        var progress = new ProgressWatch();
        for (int frame = 1; !Operator.Canvas.victoryPanel.IsOpen && !HasReached; frame++)
        {
            sitting.Frame();
            if (frame % FramesPerObservation == 0)
            {
                chronicle.Observe();
                if (progress.HasStalled())
                {
                    WriteFrame($"stuck-{options.Region}-{options.Difficulty}-{options.Seed}.txt");
                    return false;
                }
            }
        }

        chronicle.Observe();
        return true;
    }

    /// <summary>
    /// Writes down what the player was shown last, as when the game stopped coming nearer to its end, beside the
    /// stuck-screen picture: every picture, text and control of the frame.
    /// </summary>
    private void WriteFrame(string name)
    {
        if (sitting.Last is not { } frame)
        {
            return;
        }

        static string At(Lanterndeep.Autoplay.Contract.Box box) => $"({box.Min.X:0},{box.Min.Y:0} {box.Size.X:0}x{box.Size.Y:0})";
        IEnumerable<string> lines =
        [
            $"time {frame.Time:0.00}, screen {frame.Screen.X:0}x{frame.Screen.Y:0}",
            .. frame.Pictures.Select(picture =>
                $"picture {picture.Name} {At(picture.Box)}{(picture.InWorld ? " world" : "")} fill {picture.Fill:0.##} alpha {picture.Alpha:0.##}"),
            .. frame.Texts.Select(text => $"text \"{text.Value.Replace("\n", "\\n")}\" {At(text.Box)}{(text.InWorld ? " world" : "")}"),
            .. frame.Controls.Select(control =>
                $"control {control.Id} {At(control.Box)}{(control.InWorld ? " world" : "")} {control.State}"),
        ];
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), name), lines);
    }

    public bool HasReached => options.Until != null && chronicle.Objectives.Contains(options.Until);

    /// <summary>Plays on from the victory panel until the menu is back.</summary>
    public bool ReachMenu() =>
        sitting.PlayUntil(
            () => MainMenuHub.Existing != null && !MainMenuHub.Instance.mainMenuLogic.fadePanel.ActiveSelf,
            MenuSeconds);
}
