/*
 * Drives the interface with a simulated gamepad and checks where the focus or the free cursor ends
 * up. Each test lays out buttons or world markers on its own Workbench, calls TakeGamepad to make
 * the pad the active device, sends input through the GameDriver and lets simulated time pass.
 * Focus gives the name of the hovered node, so expectations are written as button names.
 */
namespace Lanterndeep.Game.Tests.Global;

public sealed class GamepadCursorTests : IDisposable
{
    private readonly Workbench bench = new();

    private GameDriver Game => bench.Game;

    private string? Focus => bench.Hovered?.Node.Name;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_focus_goes_to_the_highest_priority_then_to_whoever_asks_once_it_can_be_reached()
    {
        bench.AddButton("near", 640, 420);
        bench.AddButton("preferred", 200, 100).priority = 1;
        InputListener late = bench.AddButton("late", 1000, 600).Inactive();
        bench.TakeGamepad();
        // The request is made while the button is inactive, so it has to wait: priority 1 wins
        // first, and the request is met once the node is active.
        late.SetGamepadImmediate();
        Game.Step(2);
        Assert.Equal("preferred", Focus);

        late.Node.SetActive(true);
        Game.Step(2);
        Assert.Equal("late", Focus);
    }

    [Fact]
    public void A_held_direction_steps_at_once_then_after_a_long_wait_then_after_short_ones()
    {
        for (int i = 0; i < 6; i++)
        {
            // The buttons stand in a row at x = 100, 250, 400 and so on. Falling priorities put
            // the first focus on "0".
            bench.AddButton($"{i}", 100 + (i * 150), 360).priority = -i;
        }

        bench.TakeGamepad();
        Game.Run(0.1f);
        Game.SetGamepadButton(GamepadButton.DpadRight, true);
        // The waits add up to 0.3, 0.4 and 0.53 seconds. The first step comes at once, the second
        // between 0.3 and 0.4 seconds, and the third before 0.53.
        foreach ((float seconds, string focus) in ((float, string)[])[(0.3f, "1"), (0.1f, "2"), (0.13f, "3")])
        {
            Game.Run(seconds);
            Assert.Equal(focus, Focus);
        }
    }

    [Fact]
    public void A_step_prefers_a_fixed_neighbour_then_what_lies_ahead_and_skips_what_cannot_be_reached()
    {
        InputListener start = bench.AddButton("start", 200, 360).Preferred();
        // Lies to the left of the start, so a step to the right can reach it only through the
        // fixed neighbour.
        InputListener behind = start.gamepadFixedSnap_right = bench.AddButton("behind", 60, 100);
        // Nearer than "ahead", at about 239 units against 420, but well off the line of the step.
        bench.AddButton("aside", 330, 560);
        bench.AddButton("disabled", 330, 360).SetInteractable(false);
        bench.AddButton("covered", 460, 360);
        // The blocking box sits 180 left of the centre, at 640 - 180 = 460, right over "covered".
        bench.Services.wrapperRect.AddChild(Theme.Box(60, 60).Blocking().Pin(Spot.Center, -180));
        bench.AddButton("ahead", 620, 360);
        bench.TakeGamepad();
        Game.PressGamepad(GamepadButton.DpadRight);
        Assert.Equal("behind", Focus);

        behind.Node.SetActive(false);
        Game.Step(2);
        Game.PressGamepad(GamepadButton.DpadRight);
        Assert.Equal("ahead", Focus);
    }

    [Fact]
    public void A_dialog_takes_the_focus_from_the_world_and_keeps_it()
    {
        bench.AddMarker(0, 0).inputGroup = 1;
        bench.TakeGamepad();
        Assert.False(bench.Input.IsGamepadUIMode());

        ConfirmPanel dialog = Theme.Confirm("loading", () => bench.Presses.Add("yes"), () => bench.Presses.Add("no"));
        bench.Services.wrapperRect.AddChild(dialog.InGroup(2)).Show(true);
        Game.Run(0.5f);
        Game.PressGamepad(GamepadButton.South);
        Game.PressGamepad(GamepadButton.DpadRight);
        // The second step has nowhere to go. If it wrapped round or left the dialog, the last
        // press would not record "yes".
        Game.PressGamepad(GamepadButton.DpadRight);
        Game.PressGamepad(GamepadButton.South);
        Assert.Equal(["no", "yes"], bench.Presses);
    }

    [Fact]
    public void The_free_cursor_is_caught_by_an_element_hides_while_it_rests_there_and_stays_on_screen()
    {
        // The marker lies slightly off the path of a stick pushed straight right, so landing
        // exactly on it shows that the cursor was pulled in.
        InputListener marker = bench.AddMarker(3, 0.2f);
        Node cursor = bench.Input.gamepadCursorVisual!.Node;
        bench.TakeGamepad();
        Game.SetSticks(Vector2.UnitX);
        Assert.True(Game.RunUntil(() => marker.hovering, 1));
        Game.Step(3);
        Assert.Equal(marker.GetScreenPosition(), bench.Input.GetGamepadCursorPos());

        Game.SetSticks(Vector2.Zero);
        Game.Run(0.5f);
        Assert.False(cursor.IsActive);

        Game.SetSticks(Vector2.UnitX);
        // Two seconds are enough to leave the marker and run into the right edge, where the
        // position must stop at the screen width.
        Game.Run(2);
        Assert.True(cursor.IsActive && !marker.hovering);
        Assert.Equal(Screen.Width, cursor.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_stepper_repeats_while_its_direction_is_held()
    {
        int value = 0;
        InputListener slider = bench.AddButton("slider", 640, 360);
        slider.Node.Add(
            new UIGamepadDirListener { inputListener = slider, OnLeft = () => value--, OnRight = () => value++ });
        bench.TakeGamepad();
        Game.Run(0.2f);

        Game.SetSticks(-Vector2.UnitX);
        // One step within 0.3 seconds, and two more by 0.55: the same long wait and short repeats
        // as for moving the focus.
        Game.Run(0.3f);
        Assert.Equal(-1, value);
        Game.Run(0.25f);
        Assert.Equal(-3, value);
    }
}
