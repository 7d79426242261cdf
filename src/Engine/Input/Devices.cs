namespace Lanterndeep.Engine.Input;

/// <summary>The input devices as they stand in this frame.</summary>
public static class Devices
{
    public static ButtonSet<Key> Keyboard => Runtime.Current.Input.Keyboard;

    public static Mouse Mouse => Runtime.Current.Input.Mouse;

    /// <summary>The fingers on the screen, oldest first, including those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Runtime.Current.Input.Touchscreen.Touches;

    /// <summary>The gamepad last used, or null when none is plugged in.</summary>
    public static Gamepad? Gamepad => Runtime.Current.Input.Gamepad;
}
