namespace Lanterndeep.Autoplay.Contract;

/// <summary>
/// One change to a device, as a hand makes it. A frame carries out all the strokes given for it, in order.
/// </summary>
public abstract record Stroke
{
    /// <summary>Whether this is a press: a button, key or finger going down.</summary>
    public virtual bool IsPress => false;
}

public sealed record PointerMoved(Vector2 To) : Stroke;

public sealed record PointerButton(bool Down, bool Secondary = false) : Stroke
{
    public override bool IsPress => Down;
}

public sealed record WheelTurned(float Notches) : Stroke;

/// <summary>A key by its name on the American layout, such as "Escape", "Space" or "A".</summary>
public sealed record KeyChanged(string Key, bool Down) : Stroke
{
    public override bool IsPress => Down;
}

public enum FingerPhase
{
    Began,
    Moved,
    Ended,
}

public sealed record FingerChanged(int Finger, Vector2 At, FingerPhase Phase) : Stroke
{
    public override bool IsPress => Phase == FingerPhase.Began;
}

public enum PadButton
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

/// <summary>Plugs the gamepad in: the hands pick it up.</summary>
public sealed record PadPlugged : Stroke;

public sealed record PadButtonChanged(PadButton Button, bool Down) : Stroke
{
    public override bool IsPress => Down;
}

/// <summary>Both sticks, each at most 1 long, with y up.</summary>
public sealed record SticksMoved(Vector2 Left, Vector2 Right) : Stroke;
