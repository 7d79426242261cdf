namespace Lanterndeep.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}

public sealed class Mouse
{
    public ButtonSet<MouseButton> Buttons { get; } = new();

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Notches of the wheel in this frame; y is positive away from the user.</summary>
    public Vector2 Wheel { get; internal set; }

    internal void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Wheel = Vector2.Zero;
    }

    /// <summary>
    /// Refuses to move after a button changed in this frame, so that a click lands where it was made.
    /// </summary>
    internal bool TryMove(Vector2 position)
    {
        if (Buttons.AnyChanged)
        {
            return position == Position;
        }

        Delta += position - Position;
        Position = position;
        return true;
    }
}
