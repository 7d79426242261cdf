namespace Lanterndeep.Engine.Input;

public enum GamepadFamily
{
    Xbox,
    PlayStation,
    Nintendo,
}

/// <summary>A gamepad's buttons by their place, whatever is printed on them.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>A plugged-in gamepad. Sticks are at most 1 long, with y up, and zero within their dead zone.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.15f;

    internal Gamepad(int id, GamepadFamily family)
    {
        Id = id;
        Family = family;
    }

    public GamepadFamily Family { get; }

    public ButtonSet<GamepadButton> Buttons { get; } = new();

    public Vector2 LeftStick { get; internal set => field = WithDeadZone(value); }

    public Vector2 RightStick { get; internal set => field = WithDeadZone(value); }

    public Vector2 Dpad => new Vector2(
        Axis(GamepadButton.DpadLeft, GamepadButton.DpadRight),
        Axis(GamepadButton.DpadDown, GamepadButton.DpadUp)).Normalized();

    internal int Id { get; }

    private static Vector2 WithDeadZone(Vector2 stick) =>
        stick.Normalized() * MathUtil.InverseLerp(DeadZone, 1, stick.Length());

    private int Axis(GamepadButton negative, GamepadButton positive) =>
        (Buttons.IsHeld(positive) ? 1 : 0) - (Buttons.IsHeld(negative) ? 1 : 0);
}
