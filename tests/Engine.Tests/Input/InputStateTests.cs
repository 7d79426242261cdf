/*
 * Checks how raw input events turn into the state that Devices shows for a frame. Tests send
 * events to the simulated machine, call Step to run a frame and then read Devices. Several events
 * may arrive between two frames, and phases that would hide each other are expected to be spread
 * over the following frames.
 */
namespace Lanterndeep.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_going_down_and_up_where_it_was_made()
    {
        var spot = new Vector2(5, 5);
        game.Machine.Send(new InputEvent.MouseMoved(spot));
        game.Machine.Send(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        game.Machine.Send(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        game.Machine.Send(new InputEvent.MouseMoved(Vector2.Zero));

        // The release and the later move have to wait: were all four events applied at once, the
        // press would be lost and the mouse would stand at zero.
        game.Step();
        Assert.Equal((true, spot), (Devices.Mouse.Buttons.WentDown(MouseButton.Left), Devices.Mouse.Position));
        game.Step();
        Assert.Equal((true, spot), (Devices.Mouse.Buttons.WentUp(MouseButton.Left), Devices.Mouse.Position));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_shows_each_phase_beside_a_resting_finger()
    {
        // Finger 7 is already at rest in the first frame read below, so its own Began is spent
        // before finger 8 arrives.
        game.SetTouch(Vector2.One, TouchPhase.Began, finger: 7);
        game.Machine.Send(new InputEvent.TouchChanged(8, Vector2.Zero, TouchPhase.Began));
        game.Machine.Send(new InputEvent.TouchChanged(8, Vector2.Zero, TouchPhase.Ended));

        string Phases()
        {
            game.Step();
            return string.Join(' ', Devices.Touches.Select(touch => touch.Phase));
        }

        // The calls run from left to right and each steps one frame; in the third, finger 8 is
        // gone.
        Assert.Equal(["Stationary Began", "Stationary Ended", "Stationary"], new[] { Phases(), Phases(), Phases() });
    }

    [Fact]
    public void The_gamepad_last_pressed_is_current_and_unplugging_falls_back_to_another()
    {
        game.PlugGamepad(GamepadFamily.Nintendo);
        game.Machine.Send(new InputEvent.GamepadPlugged(2, GamepadFamily.PlayStation));
        game.SetGamepadButton(GamepadButton.South, true);
        // The other gamepad was plugged in later, but the press decides.
        Assert.Equal(GamepadFamily.Nintendo, Devices.Gamepad!.Family);

        game.UnplugGamepad();
        // The South button was still held on the gamepad that went, and must not appear held on
        // the one that takes over.
        Assert.Equal((GamepadFamily.PlayStation, false), (Devices.Gamepad!.Family, Devices.Gamepad.Buttons.AnyHeld));
    }
}
