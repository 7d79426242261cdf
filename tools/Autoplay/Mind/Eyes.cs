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
    private double restUntil;
    private string? lastWhy;

    public IReadOnlyList<Stroke> Turn(Frame frame)
    {
        hands.Seen = frame;
        if (reflexes.IsBusy)
        {
            restUntil = frame.Time + GlanceSeconds;
        }
        else if (frame.Time >= restUntil && habits.Decide(new Look(frame)) is { } intent)
        {
            // Watching something move asks no pause: only what the hands do does.
            Gesture? gesture = intent.Gesture(hands);
            if (gesture != null || intent.Why != lastWhy)
            {
                narrate?.Invoke($"{frame.Time,8:0.00} {intent.Why}");
            }

            lastWhy = intent.Why;
            if (gesture != null)
            {
                reflexes.Start(gesture);
                restUntil = frame.Time + GlanceSeconds;
            }
        }

        return reflexes.Turn(frame);
    }
}
