/*
 * Checks how the game adapts to phone, window, console and keyboard. Each test builds its own
 * Workbench, with a forced platform in its config or a prepared SimulatedMachine where needed, and
 * then compares screen, interface wrapper or input with what that platform calls for.
 */
namespace Lanterndeep.Game.Tests.Global;

public sealed class PlatformTests
{
    /// <summary>
    /// The window is 3120 wide. At 400 dpi it is drawn at half of that, at 200 dpi at three
    /// quarters, and a dpi of 0 gives the same as 200.
    /// </summary>
    [Theory]
    [InlineData(400, 1560)]
    [InlineData(200, 2340)]
    [InlineData(0, 2340)]
    public void A_phone_draws_fewer_pixels_starts_with_touch_and_keeps_a_margin(float dpi, int width)
    {
        var machine = new SimulatedMachine { Window = { Size = new Vector2Int(3120, 1440), Dpi = dpi } };
        using var bench = new Workbench(machine, config => config.forceAndroid = true);
        Node sparks = bench.Game.Root.AddChild("Sparks").With(new ParticleRemover());
        _ = StateManager.Instance;
        bench.Game.Step(2);

        Assert.Equal((width, 30, true), (Screen.Width, machine.Window.TargetFrameRate, machine.Window.KeepAwake));
        Assert.True(bench.Services.IsTouch && sparks.IsDestroyed);
        AssertWrapper(bench, Screen.SafeArea.Grown(-15));
    }

    [Fact]
    public void The_interface_follows_the_window_and_always_has_room_for_its_layouts()
    {
        using var bench = new Workbench();
        Assert.Equal(Vector2.One, bench.Services.wrapperRect.Node.Scale);
        foreach (Vector2Int size in (Vector2Int[])[new(3440, 1440), new(1024, 768), new(1280, 1024), new(600, 900)])
        {
            bench.Game.Machine.Window.Size = size;
            bench.Game.Step();
            AssertWrapper(bench, Screen.SafeArea);
            // The layouts need 1280 by 720 units; the bounds sit one lower to allow for rounding.
            // A window 600 wide can hold 1280 units only at a scale of about 0.47.
            Assert.True(bench.Services.wrapperRect.Size is { X: > 1279, Y: > 719 });
        }
    }

    [Fact]
    public void The_console_keeps_its_swapped_face_buttons_after_the_first_press()
    {
        using var bench = new Workbench(configure: config => config.forceSwitch = true);
        bench.AddButton("a", 640, 360);
        bench.Game.PlugGamepad(GamepadFamily.Nintendo);

        // South cancels and East presses here, the reverse of the other pads, and this holds from
        // the very first button.
        bench.Game.SetGamepadButton(GamepadButton.South, true);
        Assert.True(bench.Input.ShouldReactToCancel());
        bench.Game.SetGamepadButton(GamepadButton.East, true);
        Assert.Equal(["a"], bench.Presses);

        // East is still held when the pad goes, and the pointer must not stay held with it.
        bench.Game.UnplugGamepad();
        Assert.False(bench.Input.GetPointerState().holding);
    }

    [Fact]
    public void The_developer_chord_needs_three_unbroken_seconds_and_frees_the_language_key()
    {
        using var bench = new Workbench();
        GameDriver game = bench.Game;
        StateManager.Instance.Pause(true);
        game.SetKey(Key.RightCtrl, true);
        // Two holds of 2 seconds do not add up to one of 3, so the language stays EN. After 3.1
        // seconds the L key moves on to ES, and another long hold does not switch that off.
        foreach ((float seconds, string language) in ((float, string)[])[(2, "EN"), (2, "EN"), (3.1f, "ES"), (7, "DE")])
        {
            game.SetKey(Key.K, true);
            game.Run(seconds);
            game.SetKey(Key.K, false);
            game.PressKey(Key.L);
            Assert.Equal(language, StateManager.Instance.GetTranslationLanguage());
        }
    }

    private static void AssertWrapper(Workbench bench, Rect expected)
    {
        Rect actual = bench.Services.wrapperRect.ScreenBounds;
        // Adds the distances of both corners, so a shift and a wrong size are caught alike.
        Assert.True((actual.Min - expected.Min).Length() + (actual.Max - expected.Max).Length() < 0.1f, $"{actual}");
    }
}
