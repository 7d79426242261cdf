namespace Lanterndeep.Autoplay.Mind;

/// <summary>
/// A player who sees only the frame. While the hands are busy it watches; when they are free it decides the next
/// thing to do, and hands it on through the limits of a person's reflexes.
/// </summary>
public sealed class Eyes(Errand errand, PlayerHands hands, ulong seed, Action<string>? narrate = null) : IPlayer
{
    /// <summary>After each thing done the player looks to see what came of it, the time a panel takes to open.</summary>
    private const double GlanceSeconds = 0.4;

    private readonly Reflexes reflexes = new(seed);
    private readonly Habits habits = new(errand);

    /// <summary>
    /// How many more steps the player gives a press that its hands are still bringing to its target, before it looks
    /// at the screen afresh: a gamepad steps its focus or steers its cursor there a step at a time.
    /// </summary>
    private const int StepsKeptTo = 8;

    private double restUntil;
    private string? lastWhy;

    /// <summary>The press that the hands are bringing to its target, and how many steps it has been kept to.</summary>
    private Intent? underWay;

    private int stepsKept;

    public IReadOnlyList<Stroke> Turn(Frame frame)
    {
        hands.Seen = frame;
        if (reflexes.IsBusy)
        {
            restUntil = frame.Time + GlanceSeconds;
        }
        else if (frame.Time >= restUntil && Next(frame) is { } intent)
        {
            // Watching something move asks no pause: only what the hands do does.
            Gesture? gesture = intent.Gesture(hands);
            if (gesture != null || intent.Why != lastWhy)
            {
                narrate?.Invoke($"{frame.Time,8:0.00} {intent.Why}");
            }

            lastWhy = intent.Why;
            underWay = gesture != null ? intent : null;
            if (gesture != null)
            {
                reflexes.Start(gesture);
                restUntil = frame.Time + GlanceSeconds;
            }
        }

        return reflexes.Turn(frame);
    }

    /// <summary>
    /// What to do next: the press under way, while the hands bring it to a target still there, or else what the screen
    /// calls for.
    /// </summary>
    private Intent? Next(Frame frame)
    {
        if (underWay != null && hands.IsUnderWay && stepsKept < StepsKeptTo)
        {
            stepsKept++;
            return underWay;
        }

        stepsKept = 0;
        return habits.Decide(new Look(frame));
    }
}
