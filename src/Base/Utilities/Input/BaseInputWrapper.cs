namespace Lanterndeep.Base.Utilities.Input;

/// <summary>The mouse, the keyboard and the touch screen as game code reads them. A missing device is idle.</summary>
public static class BaseInputWrapper
{
    /// <summary>Buttons are numbered 0 for left, 1 for right and 2 for middle.</summary>
    public const int MouseButtonCount = 3;

    public static bool GetMouseButton(int n) => IsNumbered(n) && Devices.Mouse.Buttons.IsHeld((MouseButton)n);

    public static bool GetMouseButtonDown(int n) => IsNumbered(n) && Devices.Mouse.Buttons.WentDown((MouseButton)n);

    public static bool GetMouseButtonUp(int n) => IsNumbered(n) && Devices.Mouse.Buttons.WentUp((MouseButton)n);

    /// <summary>Side buttons count too.</summary>
    public static bool GetAnyMouseButtonDown() => Devices.Mouse.Buttons.AnyWentDown;

    public static Vector2 GetMousePosition() => Devices.Mouse.Position;

    public static Vector2 GetMousePositionDelta() => Devices.Mouse.Delta;

    public static Vector2 GetMouseScrollDelta() => Devices.Mouse.Wheel;

    public static bool GetKey(Key key) => Devices.Keyboard.IsHeld(key);

    public static bool GetKeyDown(Key key) => Devices.Keyboard.WentDown(key);

    public static bool GetKeyUp(Key key) => Devices.Keyboard.WentUp(key);

    public static bool GetAnyKeyDown() => Devices.Keyboard.AnyWentDown;

    public static int GetTouchCount() => Devices.Touches.Count;

    /// <summary>The n-th finger on the screen, oldest first, if there are that many.</summary>
    public static BaseTouchData? GetTouch(int n)
    {
        if (n < 0 || n >= GetTouchCount())
        {
            return null;
        }

        Touch touch = Devices.Touches[n];
        BaseTouchPhase phase = touch.Phase switch
        {
            TouchPhase.Began => BaseTouchPhase.began,
            TouchPhase.Moved => BaseTouchPhase.moved,
            TouchPhase.Stationary => BaseTouchPhase.stationary,
            TouchPhase.Ended => BaseTouchPhase.ended,
            _ => BaseTouchPhase.none,
        };
        return new BaseTouchData(touch.Position, phase, touch.Finger);
    }

    /// <summary>The finger on the screen, if there is exactly one.</summary>
    public static BaseTouchData? GetSingleTouch() => GetTouchCount() == 1 ? GetTouch(0) : null;

    private static bool IsNumbered(int n) => n is >= 0 and < MouseButtonCount;
}
