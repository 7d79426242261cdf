/*
 * Checks how a control turns mouse, touch and gamepad input into hovering, presses, double presses
 * and tooltips. The constructor puts button "a" at Place on a Workbench, and xUnit repeats this
 * for each test case, so no state carries over. Tests send input through the GameDriver and then
 * read the button's visuals or bench.Presses, where a press is recorded as the button's name and a
 * double press as the name twice. Screen positions have y growing upwards.
 */
namespace Lanterndeep.Game.Tests.Global;

public sealed class InputListenerTests : IDisposable
{
    private static readonly Vector2 Place = new(400, 300);

    private readonly Workbench bench = new();
    private readonly InputListener button;

    public InputListenerTests() => button = bench.AddButton("a", Place.X, Place.Y);

    public static TheoryData<InputDevice> AllDevices =>
        [InputDevice.mouseKeyboard, InputDevice.touch, InputDevice.gamepad];

    private GameDriver Game => bench.Game;

    public void Dispose() => bench.Dispose();

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void Quick_presses_pair_up_into_double_presses(InputDevice device)
    {
        Action press = device switch
        {
            InputDevice.touch => () => Game.Tap(Place),
            InputDevice.gamepad => () => Game.PressGamepad(GamepadButton.South),
            _ => () => Game.Click(Place),
        };
        // Plugged in for each device, which also shows that an idle gamepad does not disturb the
        // mouse or touch.
        Game.PlugGamepad();

        press();
        press();
        press();
        Game.Run(0.35f);
        press();

        // The second press pairs with the first. The third starts afresh instead of making another
        // pair, and the 0.35 second pause is too long for the fourth to pair with it.
        Assert.Equal(["a", "aa", "a", "a"], bench.Presses);
    }

    [Theory]
    [MemberData(nameof(AllDevices))]
    public void Dwelling_on_a_button_hovers_it_and_then_shows_its_tooltip(InputDevice device)
    {
        switch (device)
        {
            case InputDevice.touch:
                Game.SetTouch(Place, TouchPhase.Began);
                break;
            case InputDevice.gamepad:
                bench.TakeGamepad();
                break;
            default:
                Game.MoveMouse(Place);
                break;
        }

        Game.Run(0.2f);
        Assert.True(button.hovering);
        // A finger has to be down to dwell, so touch shows the pressed look where the other
        // devices show the highlight.
        Assert.True((device == InputDevice.touch ? button.downVisual : button.highlightVisual)!.IsActive);
        Assert.Equal(device == InputDevice.gamepad, button.gamepadHighlightVisual!.IsActive);
        Assert.Null(button.tooltipVisual);

        // The tooltip is absent after 0.2 seconds and must be there after 0.8 in all.
        Game.Run(0.6f);
        Assert.Equal(Assets.Get<Translation>("loading").GetText(), Game.Find<TooltipVisualLabel>().labelText.Text);

        // Disabling the node must take the tooltip along within one step, or it would stay behind
        // without its control.
        button.Node.SetActive(false);
        Game.Step();
        Assert.Null(Game.Runtime.Scenes.Find<TooltipVisual>());
    }

    [Fact]
    public void A_finger_that_asked_for_the_tooltip_presses_nothing_and_the_next_touch_closes_it()
    {
        Game.SetTouch(Place, TouchPhase.Began);
        Game.Run(1);
        Game.SetTouch(Place, TouchPhase.Ended);
        // The tooltip has to outlast the release by this second; only the next touch closes it.
        Game.Run(1);
        Assert.Empty(bench.Presses);
        // The panel's lower edge is above the touched point, so the finger does not hide the text.
        Assert.True(button.tooltipVisual!.panelBack.ScreenBounds.Bottom > Place.Y);

        Game.Tap(new Vector2(900, 600));
        Assert.Null(button.tooltipVisual);
    }

    [Theory]
    [InlineData(64, 72, 0, false)]
    [InlineData(640, 360, 0.5f, true)]
    [InlineData(1200, 360, 1, true)]
    public void A_tooltip_turns_away_from_the_edges_and_keeps_clear_of_its_control(
        float x, float y, float pivotX, bool below)
    {
        InputListener other = bench.AddButton("b", x, y);
        Game.MoveMouse(new Vector2(x, y));
        Game.Run(1);

        Rect bounds = Game.Find<TooltipVisual>().panelBack.ScreenBounds;
        Rect control = other.Node.Rect().ScreenBounds;
        // The pivot says which part of the panel lines up with the control: 0 its left edge, 0.5
        // its middle, 1 its right edge. A panel 200 wide at x = 1200 with pivot 1 spans 1000 to
        // 1200.
        Assert.Equal(x, bounds.X + (bounds.Width * pivotX), 1);
        Assert.False(bounds.Overlaps(control), $"{bounds} over {control}");
        // The tooltip hangs below its control, except near the bottom of the screen, as at y = 72,
        // where it goes above.
        Assert.Equal(below, bounds.Top < control.Bottom);
    }

    [Fact]
    public void A_press_is_given_up_by_leaving_by_a_second_finger_or_by_disabling()
    {
        Game.MoveMouse(Place);
        Game.SetMouseButton(true);
        Game.MoveMouse(Vector2.One);
        Game.SetMouseButton(false);
        Assert.False(button.down);

        Game.SetTouch(Place, TouchPhase.Began);
        // The first finger stays on the button throughout; the second one alone cancels its press.
        Game.SetTouch(Vector2.One, TouchPhase.Began, finger: 1);
        Game.SetTouch(Vector2.One, TouchPhase.Ended, finger: 1);
        Game.SetTouch(Place, TouchPhase.Ended);
        Assert.False(button.down);

        Game.MoveMouse(Place);
        Game.SetMouseButton(true);
        button.SetInteractable(false);
        Assert.True(button.disabledVisual!.IsActive);
        Game.SetMouseButton(false);
        Game.Click(Place);
        // Covers all three abandoned presses and the click on the disabled button at once, since
        // nothing clears the list in between.
        Assert.Empty(bench.Presses);
    }

    [Fact]
    public void A_world_element_reports_to_its_filler_unless_the_interface_covers_it()
    {
        InputListener marker = bench.AddMarker(0, 0);
        Recorder owner = marker.Node.Add<Recorder>();
        marker.hasEventFiller = true;
        marker.SetFiller(marker.Node);

        // The marker at the world's origin appears in the middle of the screen, which is also
        // where the covering button goes later.
        Game.Click(Screen.Size / 2);
        marker.ForcePress(doublePress: true);
        bench.AddButton("cover", 640, 360);
        Game.Click(Screen.Size / 2);
        marker.ForcePress(doublePress: false);

        // The covered click adds only "exit". Neither single press leaves a "press" entry; only
        // the double one is reported.
        Assert.Equal(["enter", "down", "up", "double", "exit"], owner.Events);
    }

    [Fact]
    public void The_last_device_used_decides_the_cursor_and_the_glyphs()
    {
        SimulatedWindow window = Game.Machine.Window;
        button.Shortcut(Theme.Pad.button_X);
        Game.MoveMouse(Place);
        Assert.Same(bench.Services.configInput.mouseCursorSpecs.interact.Image, window.Cursor);
        // At least one channel must have its full value, so an empty or darkened picture would
        // fail.
        Assert.Contains(window.Cursor!.Picture.Pixels, channel => channel == byte.MaxValue);

        bench.TakeGamepad(GamepadFamily.PlayStation);
        Assert.False(window.CursorVisible);
        Assert.Same(Theme.Pad.button_X.iconPlaystation, Game.Find<GamepadButtonVisual>().image!.Sprite);

        // A mere mouse movement is enough to switch back: the cursor returns and the gamepad glyph
        // is hidden.
        Game.MoveMouse(Vector2.One);
        Assert.True(window.CursorVisible);
        Assert.False(button.gamepadButtonVisual!.Node.IsActive);
    }

    /// <summary>
    /// Notes each call in order, so that a test can compare the whole sequence and not just the
    /// last event.
    /// </summary>
    private sealed class Recorder : Component, IInputEventFiller
    {
        public List<string> Events { get; } = [];

        public void OnFillerEnter(PointerState pointerState) => Events.Add("enter");

        public void OnFillerExit(PointerState pointerState) => Events.Add("exit");

        public void OnFillerDown(PointerState pointerState) => Events.Add("down");

        public void OnFillerUp(PointerState pointerState) => Events.Add("up");

        public void OnFillerPress(PointerState pointerState, bool doublePress) =>
            Events.Add(doublePress ? "double" : "press");
    }
}
