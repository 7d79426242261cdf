namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The gamepad, which is silent while another device is in use.</summary>
internal static class Pad
{
    public static bool InUse => GlobalHub.Instance.IsGamepad;

    public static GamepadButtonSpecs Buttons => GlobalHub.Instance.configInput.gamepadButtonSpecs;

    public static Vector2 RightStick => State.GetRightJoystickValue();

    private static GamepadState State => GlobalHub.Instance.inputLogic.gamepadState;

    public static bool Pressed(GamepadButtonSpec button) => State.GetButtonDown(button);

    public static bool Held(GamepadButtonSpec button) => State.GetButton(button);
}
