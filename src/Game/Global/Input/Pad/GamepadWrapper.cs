/*
 * Answers button queries in two steps: GetButtonControl turns a spec into a physical button for
 * the current brand, then Read asks the pad for that button's state. Sticks and d-pad skip the
 * mapping. GetAnyButtonDown needs no spec, which lets InputManager call it before it has settled
 * the brand.
 */
namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>The gamepad last used, read live by logical button. Without one everything is at rest.</summary>
public static class GamepadWrapper
{
    private const float DpadThreshold = 0.2f;

    /// <summary>The button that stands for a logical one. One brand has its face buttons the other way round.</summary>
    public static GamepadButton? GetButtonControl(GamepadButtonSpec spec) =>
        InputManager.Instance.currentInputBrand != InputBrand.nintendo ? spec.control : spec.control switch
        {
            GamepadButton.South => GamepadButton.East,
            GamepadButton.East => GamepadButton.South,
            GamepadButton.West => GamepadButton.North,
            GamepadButton.North => GamepadButton.West,
            var other => other,
        };

    /// <summary>
    /// A spec without a control, such as a direction, reads as at rest even with a pad connected.
    /// </summary>
    public static ButtonState Read(GamepadButtonSpec spec) =>
        Devices.Gamepad?.Buttons is { } buttons && GetButtonControl(spec) is { } control
            ? new ButtonState(buttons.WentDown(control), buttons.WentUp(control), buttons.IsHeld(control))
            : default;

    public static bool GetButton(GamepadButtonSpec spec) => Read(spec).hold;

    public static bool GetButtonDown(GamepadButtonSpec spec) => Read(spec).down;

    public static bool GetButtonUp(GamepadButtonSpec spec) => Read(spec).up;

    public static bool GetAnyButtonDown() => Devices.Gamepad is { Buttons.AnyWentDown: true };

    public static Vector2 GetLeftJoystickValue() => Devices.Gamepad?.LeftStick ?? Vector2.Zero;

    public static Vector2 GetRightJoystickValue() => Devices.Gamepad?.RightStick ?? Vector2.Zero;

    public static Vector2 GetDpadValue() => Devices.Gamepad?.Dpad ?? Vector2.Zero;

    /// <summary>
    /// The two are never added: a d-pad at (0, 1) has length 1, above 0.2, and hides the stick; at
    /// (0.1, 0) the stick is returned.
    /// </summary>
    public static Vector2 GetDpadAndLeftJoystickValue() =>
        GetDpadValue().Length() > DpadThreshold ? GetDpadValue() : GetLeftJoystickValue();
}
