namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The gamepad, which is silent while another device is in use.</summary>
internal static class Pad
{
    public static bool InUse => GlobalHub.Instance.IsGamepad;

    public static GamepadButtonSpecs Buttons => GlobalHub.Instance.configInput.gamepadButtonSpecs;

    public static Vector2 RightStick => State.GetRightJoystickValue();

    /// <summary>The step in speed that the stick clicks ask for in this frame: down, up or none.</summary>
    public static int SpeedStep =>
        Pressed(Buttons.button_joystickLeft) ? -1 : Pressed(Buttons.button_joystickRight) ? 1 : 0;

    private static GamepadState State => GlobalHub.Instance.inputLogic.gamepadState;

    public static bool Pressed(GamepadButtonSpec button) => State.GetButtonDown(button);

    public static bool Held(GamepadButtonSpec button) => State.GetButton(button);
}
