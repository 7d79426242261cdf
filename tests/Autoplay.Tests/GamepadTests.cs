namespace Lanterndeep.Autoplay.Tests;

/// <summary>A gamepad reaches what the mind points at, the way a player works a pad.</summary>
public sealed class GamepadTests
{
    private static Control Ui(int id, float x, float y, float width, float height, bool focused = false) =>
        new(id, new Box(new(x, y), new(width, height)),
            ControlState.Enabled | (focused ? ControlState.Focused : ControlState.None), InWorld: false);

    private static Frame Showing(double time, params Control[] controls) =>
        new(time, new(1280, 720), [], [], controls, new(Vector2.Zero, false));

    /// <summary>Hands that have picked the pad up already, as the first gesture does.</summary>
    private static GamepadHands PickedUp()
    {
        var hands = new GamepadHands { Seen = Showing(0) };
        hands.Press(Vector2.Zero);
        return hands;
    }

    private static PadButton Pressed(Gesture gesture) =>
        Assert.IsType<PadButtonChanged>(Assert.Single(gesture.Steps[0])).Button;

    [Theory]
    [InlineData("a dialog's button over a button of the panel behind", 630, 302, 153, 44, 618, 290, 111, 44, PadButton.South)]
    [InlineData("a small button wholly inside the focused one", 600, 300, 250, 44, 700, 310, 20, 20, PadButton.DpadLeft)]
    public void South_presses_the_focused_control_only_where_the_point_shows_it_on_top(
        string _, float x, float y, float width, float height, float tx, float ty, float tw, float th, PadButton expected)
    {
        Control focused = Ui(1, x, y, width, height, focused: true);
        Control target = Ui(2, tx, ty, tw, th);
        GamepadHands hands = PickedUp();
        hands.Seen = Showing(1, target, focused);

        Assert.Equal(expected, Pressed(hands.Press(target.Box.Center)));
    }

    /// <summary>What each gesture does first: a button, or the stick.</summary>
    private static string First(Gesture gesture) => gesture.Steps[0][0] switch
    {
        PadButtonChanged pad => $"{pad.Button}",
        SticksMoved => "stick",
        var other => $"{other}",
    };

    [Theory]
    [InlineData("the focus stays put, and so does the cursor", false, "DpadRight DpadUp stick East")]
    [InlineData("the focus goes round in a ring", true, "DpadRight DpadRight stick")]
    public void The_d_pad_goes_round_what_stands_in_the_way_and_the_stick_steers_where_it_leads_nowhere(
        string _, bool ring, string expected)
    {
        // The close button lies up and to the right, further right than up; with a ring, each step lands on the
        // other card, and the second leads back to the first. Where the stick moves no cursor either, East backs out.
        Control card = Ui(1, 600, 335, 250, 44);
        Control other = Ui(3, 600, 400, 250, 44);
        Control close = Ui(2, 1216, 656, 44, 44);
        GamepadHands hands = PickedUp();
        List<string> gestures = [];
        int focus = 1;
        for (int step = 0; step < expected.Split(' ').Length; step++)
        {
            Control[] shown = [card with { State = card.State | (focus == 1 ? ControlState.Focused : 0) },
                other with { State = other.State | (focus == 3 ? ControlState.Focused : 0) }, close];
            hands.Seen = new Frame(step, new(1280, 720), [], [], shown, new(new(725, 357), true));
            gestures.Add(First(hands.Press(close.Box.Center)));
            focus = ring ? 4 - focus : focus;
        }

        Assert.Equal(expected, string.Join(' ', gestures));
    }

    [Fact]
    public void Closing_backs_out_with_East_twice_before_walking_the_focus_to_the_close_button()
    {
        Control card = Ui(1, 600, 335, 250, 44, focused: true);
        Control close = Ui(2, 1216, 656, 44, 44);
        GamepadHands hands = PickedUp();
        List<PadButton> presses = [];
        foreach (double time in new[] { 1, 1.5, 2, 10 })
        {
            hands.Seen = Showing(time, card, close);
            presses.Add(Pressed(hands.Close(close.Box.Center)));
        }

        // A close button seen long after is a panel opened anew: East again.
        Assert.Equal([PadButton.East, PadButton.East, PadButton.DpadRight, PadButton.East], presses);
    }

    [Fact]
    public void A_panel_that_holds_the_focus_from_the_world_is_backed_out_of()
    {
        // The cursor stays on the panel's button however the stick pushes it towards the cannon in the world.
        Control arrow = Ui(1, 954, 204, 44, 44, focused: true);
        Control cannon = new(2, new Box(new(1200, 600), new(40, 40)), ControlState.Enabled, InWorld: true);
        GamepadHands hands = PickedUp();
        List<string> gestures = [];
        for (int step = 0; step < 2; step++)
        {
            hands.Seen = new Frame(step, new(1280, 720), [], [], [cannon, arrow], new(new(976, 226), true));
            gestures.Add(First(hands.Press(cannon.Box.Center)));
        }

        Assert.Equal(["stick", "East"], gestures);
    }

    [Fact]
    public void A_press_is_under_way_while_the_focus_is_stepped_to_a_target_that_is_there()
    {
        Control card = Ui(1, 600, 335, 250, 44, focused: true);
        Control close = Ui(2, 1216, 656, 44, 44);
        GamepadHands hands = PickedUp();
        hands.Seen = Showing(1, card, close);

        hands.Press(close.Box.Center);
        bool stepping = hands.IsUnderWay;
        hands.Seen = Showing(2, card);
        bool targetGone = hands.IsUnderWay;
        hands.Seen = Showing(3, Ui(1, 600, 335, 250, 44), Ui(2, 1216, 656, 44, 44, focused: true));
        hands.Press(close.Box.Center);

        Assert.Equal((true, false, false), (stepping, targetGone, hands.IsUnderWay));
    }
}
