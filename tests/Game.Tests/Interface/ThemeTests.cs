/*
 * Builds controls with the Theme functions and works them by simulated mouse, finger and gamepad.
 * The constructor makes the scene services and keeps their wrapperRect as the parent of the
 * controls under test. Input that is only set, such as a mouse button, takes effect when the game
 * steps or runs, so the order of input, step and check matters. Most results are read from the
 * presses counter or from which visuals are active.
 */
using static Lanterndeep.Scenes.Interface.Theme;

namespace Lanterndeep.Game.Tests.Interface;

public sealed class ThemeTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiRect screen;
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int presses;

    public ThemeTests() => screen = game.Root.AddServices(game.Root.AddChild("Camera").Add<Camera>()).wrapperRect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_shows_one_look_at_a_time_and_still_covers_the_world_when_disabled()
    {
        InputListener button = screen.AddChild(MainButton("ui_accept", Press).Pin(Spot.Center));
        game.Step();
        Assert.Equal([button.normalVisual], ShownLooks(button));

        game.MoveMouse(button.GetScreenPosition());
        Assert.Equal([button.highlightVisual], ShownLooks(button));

        game.SetMouseButton(down: true);
        game.Step();
        Assert.Equal([button.downVisual], ShownLooks(button));

        game.SetMouseButton(down: false);
        button.SetInteractable(false);
        game.Click(button.GetScreenPosition());
        Assert.Equal([button.disabledVisual], ShownLooks(button));
        // A disabled button must still count as UI under the pointer, or a click on it would go
        // through to the world.
        Assert.True(GlobalHub.Instance.inputLogic.GetPointerState().IsHoveringOverAnyUI());
        // The mouse button went down twice, once before the button was disabled and once after,
        // and only the first may count.
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_does_not_press_it()
    {
        InputListener[] options = [.. Enumerable.Range(0, 9).Select(_ => Option(Press, Body("ui_yes")))];
        ScrollView list = screen.AddChild(Scroll(Column(options)).Size(200, 150).Pin(Spot.Center));
        game.Step();
        Vector2 start = options[1].GetScreenPosition();

        game.SetTouch(start, TouchPhase.Began);
        game.SetTouch(start + new Vector2(0, 30), TouchPhase.Moved);
        game.Run(0.2f);
        game.SetTouch(start + new Vector2(0, 30), TouchPhase.Ended);
        game.Run(1);
        // The finger moved by 30, so the list has to follow at least that far; up to 5 more is
        // accepted for gliding on.
        Assert.InRange(list.Position.Y, 30, 35);
        Assert.Equal(0, presses);

        // The position is asked for again because the list has scrolled since start was taken.
        game.Tap(options[1].GetScreenPosition());
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_gamepad_reaches_the_end_of_a_list_that_shows_only_its_start()
    {
        InputListener[] options = [.. Enumerable.Range(0, 9).Select(_ => Option(null, Body("ui_yes")))];
        // Only the last option counts presses, so a count of 1 proves that the focus got all the
        // way down.
        options[^1].onPress = Press;
        screen.AddChild(Scroll(Column(options)).Size(200, 200).Pin(Spot.Center));
        game.PlugGamepad();
        game.PressGamepad(GamepadButton.West);

        // The button goes down once and stays down, so the focus can pass the nine options only by
        // repeated moves while it is held.
        game.SetGamepadButton(GamepadButton.DpadDown, down: true);
        game.Run(5);
        game.SetGamepadButton(GamepadButton.DpadDown, down: false);
        game.PressGamepad(GamepadButton.South);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_component_made_around_a_control_fills_its_tooltip()
    {
        // The tooltip is on the icon inside the card, while its text comes from the Explainer
        // around it, so the filler has to be found from the inner control outwards.
        Explainer owner = screen.AddChild(Make<Explainer>(_ => Card(Icon("ui/info").Tooltip())).Pin(Spot.Center));
        game.Step();

        game.MoveMouse(owner.Node.Position);
        game.Run(2);

        TooltipVisualLabel tooltip = game.Find<TooltipVisualLabel>();
        Assert.Equal(Explainer.Text, tooltip.labelText.Text);
        Assert.InRange(tooltip.panelBack.Width, 250, 280);
        Assert.False(tooltip.labelText.Overflows);
    }

    [Fact]
    public void A_question_keeps_the_pointer_from_what_lies_behind_it()
    {
        InputListener behind = screen.AddChild(Button("ui_back", Press).Pin(Spot.TopLeft));
        bool agreed = false;
        // Press serves both the button behind and the second action of the question, so zero
        // presses at the end rules out both.
        ConfirmPanel question = screen.AddChild(Confirm("ui_close", () => agreed = true, Press));
        question.Show(true);
        game.Run(0.5f);

        game.Click(behind.GetScreenPosition());
        game.Click(question.Node.Find("ui_yes")!.Position);

        Assert.True(agreed);
        Assert.Equal(0, presses);
    }

    // Leaves its pictures beside the tests, for a human eye.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void Every_piece_is_drawn_around_its_text(int width, int height)
    {
        game.Machine.Window.Size = new Vector2Int(width, height);
        // Kept in an array because the three end up in different places below and are disabled
        // together once the screen is complete.
        InputListener[] disabled =
            [MainButton("ui_accept", null), Button("ui_cancel", null), Slot(null, Icon("resources/iron", 40))];
        InputListener[] chosen =
        [
            Slot(null, Icon("resources/crystal", 40), Count().Showing("12")).Selectable(out Node ring),
            Option(null, Icon("ui/gear"), Body("ui_accept").Grow(), Glyph(Pad.button_X)).Preferred(),
        ];
        screen.WithChildren(Backdrop(), Row(
            Frame(
                Header("ui_accept", Press),
                Grid(4, chosen[0], disabled[2], Slot(null, Icon("ui/lock", 30)), Slot(null, Icon("ui/info"), Cooldown()
                    .Into(out UiImage wait), Badge(Body().Showing("3")))),
                Well(Heading("ui_back"), Body("ui_cancel"), Caption("ui_close")),
                Bar(out UiImage fill, Tone.Good, Figure().Showing("6/10").TextSize(14)),
                Buttons(Button("ui_no", null), MainButton("ui_yes", null)),
                Buttons(disabled[1], disabled[0])).Width(330),
            Column(
                Headline("ui_accept"),
                Plate(Row(IconButton("ui/left", null), Figure("ui_yes"), Spacer(), IconButton("ui/plus", null))),
                Plate(chosen[1], Toggle("ui_close", null, out _), Divider(), DangerButton("ui_cancel", null)),
                Pressable(null, Card(Heading("ui_back"))),
                TextTooltip().Into(out TooltipVisualLabel tooltip)).Gap(16).Width(300)).Gap(40).Pin(Spot.Center));
        ring.SetActive(true);
        (fill.FillAmount, wait.FillAmount) = (0.6f, 0.6f);
        // Nothing hovers over a control here, so the tooltip is filled and pinned by hand to get
        // into the picture.
        tooltip.FillTooltip(Explainer.Text);
        tooltip.panelBack.Pin(Spot.Top);
        Array.ForEach(disabled, button => button.SetInteractable(false));
        game.PlugGamepad();
        game.PressGamepad(GamepadButton.West);
        game.Run(1);

        // The name holds only the width, so another size with one of these widths would overwrite
        // a picture.
        game.SaveScreenshot(Path.Combine(AppContext.BaseDirectory, $"theme-{width}.png"));

        Assert.Empty(Ui.Current.FindTextFaults());
        // No direction was pressed, so the focus must have gone by itself to the option marked as
        // Preferred.
        Assert.True(chosen[1].gamepadHighlightVisual!.IsActive);
    }

    /// <summary>
    /// Each of the four looks must exist, as a missing one throws here. Comparing the result with a
    /// list of one look also proves that the other three are hidden.
    /// </summary>
    private static IEnumerable<Node?> ShownLooks(InputListener button) =>
        new[] { button.normalVisual, button.highlightVisual, button.downVisual, button.disabledVisual }
            .Where(look => look!.IsActive);

    private void Press() => presses++;

    private sealed class Explainer : Component, ITooltipFiller
    {
        public const string Text = "<b>Energy</b>\nWorkers recharge here, and slow down when there is none left.";

        public bool ShouldShowTooltip() => true;

        /// <summary>
        /// The cast throws for a tooltip of another class than TooltipVisualLabel.
        /// </summary>
        public void FillTooltip(TooltipVisual tooltip) => ((TooltipVisualLabel)tooltip).FillTooltip(Text);
    }
}
