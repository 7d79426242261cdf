namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>
/// The gamepad as a scene sees it: at rest unless it is the device in use. It holds no copy, so it is as fresh for
/// those who run before the input logic as for those who run after.
/// </summary>
public sealed class GamepadState
{
    private static bool InUse => InputManager.Instance.currentInputDevice == InputDevice.gamepad;

    public ButtonState Read(GamepadButtonSpec spec) => InUse ? GamepadWrapper.Read(spec) : default;

    public bool GetButton(GamepadButtonSpec spec) => InUse && GamepadWrapper.GetButton(spec);

    public bool GetButtonDown(GamepadButtonSpec spec) => InUse && GamepadWrapper.GetButtonDown(spec);

    public bool GetButtonUp(GamepadButtonSpec spec) => InUse && GamepadWrapper.GetButtonUp(spec);

    public Vector2 GetLeftJoystickValue() => InUse ? GamepadWrapper.GetLeftJoystickValue() : default;

    public Vector2 GetRightJoystickValue() => InUse ? GamepadWrapper.GetRightJoystickValue() : default;

    public Vector2 GetDpadValue() => InUse ? GamepadWrapper.GetDpadValue() : default;

    public Vector2 GetDpadAndLeftJoystickValue() => InUse ? GamepadWrapper.GetDpadAndLeftJoystickValue() : default;
}
