/*
 * Input events wait in InputState.Pending and are applied in order at the start of a frame, where
 * the event's type picks the device and a refused event stays at the head of the queue.
 */
namespace Lanterndeep.Engine.Input;

/// <summary>One thing that a device did. Positions are screen pixels.</summary>
public abstract record InputEvent
{
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool Down) : InputEvent;

    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record TouchChanged(int Finger, Vector2 Position, TouchPhase Phase) : InputEvent;

    public sealed record GamepadPlugged(int Id, GamepadFamily Family) : InputEvent;

    public sealed record GamepadUnplugged(int Id) : InputEvent;

    /// <summary>
    /// Dropped without effect when no plugged-in gamepad has the Id.
    /// </summary>
    public sealed record GamepadButtonChanged(int Id, GamepadButton Button, bool Down) : InputEvent;

    public sealed record SticksMoved(int Id, Vector2 Left, Vector2 Right) : InputEvent;
}
