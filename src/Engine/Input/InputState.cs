namespace Lanterndeep.Engine.Input;

/// <summary>
/// Turns the machine's events into one state a frame. An event that would hide an earlier one of the same frame, such
/// as the release of a very short click, waits for the next frame together with all that follow it.
/// </summary>
internal sealed class InputState
{
    /// <summary>The plugged-in gamepads, the one last used at the end.</summary>
    private readonly List<Gamepad> gamepads = [];

    public Queue<InputEvent> Pending { get; } = [];

    public ButtonSet<Key> Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public Touchscreen Touchscreen { get; } = new();

    public Gamepad? Gamepad => gamepads.Count > 0 ? gamepads[^1] : null;

    public void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        gamepads.ForEach(static gamepad => gamepad.Buttons.BeginFrame());
        while (Pending.TryPeek(out InputEvent? next) && TryApply(next))
        {
            Pending.Dequeue();
        }
    }

    private bool TryApply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.KeyChanged key:
                return Keyboard.TrySet(key.Key, key.Down);
            case InputEvent.MouseMoved move:
                return Mouse.TryMove(move.Position);
            case InputEvent.MouseButtonChanged click:
                return Mouse.Buttons.TrySet(click.Button, click.Down);
            case InputEvent.TouchChanged touch:
                return Touchscreen.TryApply(touch.Finger, touch.Position, touch.Phase);
            case InputEvent.GamepadButtonChanged press when FindGamepad(press.Id) is { } gamepad:
                gamepads.Remove(gamepad);
                gamepads.Add(gamepad);
                return gamepad.Buttons.TrySet(press.Button, press.Down);
            case InputEvent.WheelTurned wheel:
                Mouse.Wheel += wheel.Notches;
                break;
            case InputEvent.SticksMoved sticks when FindGamepad(sticks.Id) is { } gamepad:
                (gamepad.LeftStick, gamepad.RightStick) = (sticks.Left, sticks.Right);
                break;
            case InputEvent.GamepadPlugged plugged when FindGamepad(plugged.Id) is null:
                gamepads.Add(new Gamepad(plugged.Id, plugged.Family));
                break;
            case InputEvent.GamepadUnplugged unplugged when FindGamepad(unplugged.Id) is { } gamepad:
                gamepads.Remove(gamepad);
                break;
        }

        return true;
    }

    private Gamepad? FindGamepad(int id) => gamepads.Find(gamepad => gamepad.Id == id);
}
