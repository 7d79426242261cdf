/*
 * Plays frames at 60 a second through Reflexes and notes when presses come out, to hold it to a
 * reaction time, a limit on presses per second and a spread around timed presses. Gestures go in
 * through Start and come out as strokes from Turn, frame by frame. Reflexes remembers what it has
 * seen, so a test first plays a quiet stretch, then starts a gesture and plays on from the same
 * time with the same instance.
 */
namespace Lanterndeep.Autoplay.Tests;

/// <summary>The limits of a person's hands hold whatever the mind asks of them.</summary>
public sealed class ReflexesTests
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// The old button, on show from the first frame, so that a click on it need not wait for a
    /// reaction to something new.
    /// </summary>
    private static readonly Control Button = new(1, new Box(new(100, 100), new(80, 40)), ControlState.Enabled, false);

    private static readonly Control Newcomer = new(2, new Box(new(300, 100), new(80, 40)), ControlState.Enabled, false);

    /// <summary>Plays frames from a time on, and returns the times at which presses went out.</summary>
    private static List<double> Play(
        Reflexes hands, double from, double seconds, Func<double, Control[]> shown, Func<double, Picture[]>? drawn = null)
    {
        // A time is added per press stroke, so two presses in one frame would list that time
        // twice. The end time itself is not played.
        List<double> presses = [];
        for (double time = from; time < from + seconds; time += FrameSeconds)
        {
            var frame = new Frame(time, new(1280, 720), drawn?.Invoke(time) ?? [], [], shown(time), new(Vector2.Zero, true));
            presses.AddRange(hands.Turn(frame).Where(stroke => stroke.IsPress).Select(_ => time));
        }

        return presses;
    }

    private static Gesture Click(Control control, double? aim = null) => new MouseHands().Press(control.Box.Center, aim);

    /// <summary>
    /// The number shifts the appearance from second 1: at -1.0 the newcomer is there from the
    /// start. The key points at nothing and the ring lies over an old button, yet both must still
    /// wait for what has just appeared.
    /// </summary>
    [Theory]
    [InlineData("a click", 0.0)]
    [InlineData("a tap", 0.0)]
    [InlineData("a key", 0.0)]
    [InlineData("a click on a thing drawn long before", -1.0)]
    [InlineData("a click under a ring drawn just now", 0.0)]
    public void A_press_answers_a_thing_no_sooner_than_a_reaction_after_it_was_first_drawn(string press, double since)
    {
        // The newcomer, or a ring over the old button, appears as the press is asked for or was there all along.
        double appears = 1 + since;
        bool ring = press.Contains("ring", StringComparison.Ordinal);
        Control[] Shown(double time) => time >= appears && !ring ? [Button, Newcomer] : [Button];
        Picture[] Drawn(double time) => time >= appears && ring ? [new Picture("alerts/ring", Button.Box, false)] : [];
        var hands = new Reflexes(seed: 7);
        // This second of play makes the old button familiar before the gesture starts, leaving the
        // thing that appears at second 1 as the only news.
        Play(hands, 0, 1, Shown, Drawn);
        hands.Start(press switch
        {
            "a tap" => new TouchHands().Press(Newcomer.Box.Center),
            "a key" => new Gesture([new KeyChanged("Space", true)], [new KeyChanged("Space", false)]),
            _ => Click(ring ? Button : Newcomer),
        });
        List<double> presses = Play(hands, 1, 1, Shown, Drawn);

        double earliest = Math.Max(1, appears + Reflexes.ReactionSeconds);
        double landed = Assert.Single(presses);
        // The lower bound allows for rounding in the summed frame times. The upper bound of four
        // frames keeps the hands from passing by merely being slow.
        Assert.InRange(landed, earliest - 1e-9, earliest + (4 * FrameSeconds));
    }

    /// <summary>
    /// Twenty clicks are queued at once, more than the limit lets through quickly. At least 15 must
    /// come out, or idle hands would pass. Each window ends at a press and leaves out its start, so
    /// a press exactly one second earlier does not count.
    /// </summary>
    [Fact]
    public void No_more_than_five_presses_fall_into_any_second()
    {
        var hands = new Reflexes(seed: 7);
        for (int i = 0; i < 20; i++)
        {
            hands.Start(Click(Button));
        }

        List<double> presses = Play(hands, 0, 5, _ => [Button]);

        Assert.True(presses.Count >= 15, $"only {presses.Count} presses in five seconds");
        Assert.All(presses, time => Assert.True(presses.Count(other => other > time - 1 && other <= time) <= 5));
    }

    [Fact]
    public void A_timed_press_lands_within_the_spread_of_its_aim_differently_for_each_seed()
    {
        const double aim = 2;
        List<double> landings = [];
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var hands = new Reflexes(seed);
            Play(hands, 0, 1, _ => [Button]);
            hands.Start(Click(Button, aim));
            landings.Add(Assert.Single(Play(hands, 1, 2, _ => [Button])));
        }

        // A press can only land on a frame, so the spread is widened by one frame at each end.
        Assert.All(landings, landed => Assert.InRange(landed, aim - Reflexes.SpreadSeconds - FrameSeconds,
            aim + Reflexes.SpreadSeconds + FrameSeconds));
        Assert.True(landings.Distinct().Count() > 4, "the spread is not drawn anew for each seed");
        // Landings must fall on both sides of the aim by more than a frame, which rounding to
        // frames alone could not explain.
        Assert.Contains(landings, landed => landed < aim - FrameSeconds);
        Assert.Contains(landings, landed => landed > aim + FrameSeconds);
    }

    /// <summary>
    /// Two timed presses are compared, so the second draw from the seed must repeat as well as the
    /// first. Each run needs a new Reflexes, since one that had already drawn would go on from
    /// there.
    /// </summary>
    [Fact]
    public void The_same_seed_gives_the_same_landings()
    {
        List<double> Landings()
        {
            var hands = new Reflexes(seed: 3);
            Play(hands, 0, 1, _ => [Button]);
            hands.Start(Click(Button, 1.5));
            hands.Start(Click(Button, 2.5));
            return Play(hands, 1, 3, _ => [Button]);
        }

        Assert.Equal(Landings(), Landings());
    }
}
