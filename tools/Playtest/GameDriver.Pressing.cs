namespace Lanterndeep.Playtest;

// Pressing a control with any of the three devices, as a player would.
public sealed partial class GameDriver
{
    private const int MostFocusMoves = 600;

    private static readonly (GamepadButton Button, Vector2 Way)[] Dpad =
    [
        (GamepadButton.DpadUp, Vector2.UnitY), (GamepadButton.DpadDown, -Vector2.UnitY),
        (GamepadButton.DpadLeft, -Vector2.UnitX), (GamepadButton.DpadRight, Vector2.UnitX),
    ];

    private static InputLogic Input => GlobalHub.Instance.inputLogic;

    public void Press(InputListener control, InputDevice device)
    {
        switch (device)
        {
            case InputDevice.gamepad:
                Focus(control);
                PressGamepad(GamepadButton.South);
                break;
            case InputDevice.touch:
                Tap(control.GetScreenPosition());
                break;
            default:
                Click(control.GetScreenPosition());
                break;
        }
    }

    /// <summary>Brings the gamepad's cursor onto a control: with the stick in the world, else with the d-pad.</summary>
    public void Focus(InputListener control)
    {
        if (!GlobalHub.Instance.IsGamepad)
        {
            PlugGamepad();
            PressGamepad(GamepadButton.DpadUp);
        }

        HashSet<(InputListener?, GamepadButton)> tried = [];
        for (int move = 0; Input.GetPointerState().hoveringListener is var focused && focused != control; move++)
        {
            if (move == MostFocusMoves)
            {
                throw new InvalidOperationException($"The gamepad cannot reach {control} from {focused}.");
            }

            Vector2 way = (control.GetScreenPosition() - Input.GetGamepadCursorPos()).Normalized();
            if (Input.IsGamepadUIMode())
            {
                // Of the steps not yet tried from here, the one that points most nearly at the control.
                GamepadButton step = Dpad
                    .MaxBy(pad => (!tried.Contains((focused, pad.Button)), Vector2.Dot(pad.Way, way))).Button;
                tried.Add((focused, step));
                PressGamepad(step);
            }
            else
            {
                SetSticks(way);
            }

            Step();
        }

        SetSticks(Vector2.Zero);
    }
}
