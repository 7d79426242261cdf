/*
 * Turns each stroke into one call on the game driver, chosen by the stroke's type. It keeps no
 * state between strokes, so a press and its release arrive as two strokes, told apart by their
 * Down flag.
 */
using Lanterndeep.Autoplay.Contract;

namespace Lanterndeep.Playtest.Host;

/// <summary>Carries the autoplayer's strokes out on the simulated devices, as they come.</summary>
public sealed class DeviceCarrier(GameDriver game)
{
    public void Carry(Stroke stroke)
    {
        switch (stroke)
        {
            case PointerMoved moved:
                game.MoveMouse(moved.To);
                break;
            case PointerButton button:
                game.SetMouseButton(button.Down, button.Secondary ? MouseButton.Right : MouseButton.Left);
                break;
            case WheelTurned wheel:
                game.TurnWheel(wheel.Notches);
                break;
            case KeyChanged key:
                // Keys, touch phases and pad buttons are matched by name, case included, so a name
                // missing from the game's enum throws here; renaming a member on one side alone
                // breaks the match.
                game.SetKey(Enum.Parse<Key>(key.Key), key.Down);
                break;
            case FingerChanged finger:
                game.SetTouch(finger.At, Enum.Parse<TouchPhase>($"{finger.Phase}"), finger.Finger);
                break;
            case PadPlugged:
                game.PlugGamepad();
                break;
            case PadButtonChanged pad:
                game.SetGamepadButton(Enum.Parse<GamepadButton>($"{pad.Button}"), pad.Down);
                break;
            case SticksMoved sticks:
                game.SetSticks(sticks.Left, sticks.Right);
                break;
        }
    }
}
