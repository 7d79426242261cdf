namespace Lanterndeep.Autoplay.Hands;

/// <summary>
/// A gamepad. A press is a step at a time: in the interface the d-pad moves the focus towards the target, and South
/// presses it once it has the focus; in the world the left stick drives the cursor onto it. The mind asks again after
/// each step, seeing where the focus or the cursor went.
/// </summary>
public sealed class GamepadHands : PlayerHands
{
    /// <summary>How long the stick is held per step, and how far the cursor may be from its aim to press.</summary>
    private const int SteerFrames = 6;

    private const float CloseEnough = 8;

    private bool pickedUp;

    public override Gesture Press(Vector2 at, double? aim = null)
    {
        if (!pickedUp)
        {
            // The first gesture picks the pad up, with a button that commits to nothing.
            pickedUp = true;
            return new([new PadPlugged()], [Pad(PadButton.LeftTrigger, true)], [Pad(PadButton.LeftTrigger, false)]);
        }

        Control? target = Seen?.Controls.Where(control => control.Box.Contains(at))
            .OrderBy(control => control.InWorld)
            .ThenBy(control => control.Box.Size.X * control.Box.Size.Y)
            .FirstOrDefault();
        Control? focused = Seen?.Controls.FirstOrDefault(control => control.Has(ControlState.Focused));
        if (target != null && (target == focused || target.Id == focused?.Id))
        {
            return Button(PadButton.South, aim);
        }

        if (focused is { InWorld: false } && target is { InWorld: false })
        {
            return Button(Towards(at - focused.Box.Center));
        }

        Vector2 cursor = Seen?.Pointer.Position ?? at;
        if (Vector2.Distance(cursor, at) <= CloseEnough)
        {
            return Button(PadButton.South, aim);
        }

        Vector2 push = Vector2.Normalize(at - cursor) * Math.Clamp(Vector2.Distance(cursor, at) / 100, 0.3f, 1);
        IReadOnlyList<Stroke>[] steps = [.. Enumerable.Repeat<IReadOnlyList<Stroke>>([new SticksMoved(push, default)],
            SteerFrames), [new SticksMoved(default, default)]];
        return new(steps);
    }

    public override Gesture Back() => Button(PadButton.East);

    /// <summary>The close button last backed out of with East, until another is closed.</summary>
    private Vector2? backedOutOf;

    /// <summary>
    /// Backs out with East rather than walk the focus over to the close button; where the same button is still there
    /// to close, East did not reach it, and the focus is walked over after all.
    /// </summary>
    public override Gesture Close(Vector2 button)
    {
        if (backedOutOf == button)
        {
            return Press(button);
        }

        backedOutOf = button;
        return Back();
    }

    /// <summary>A pad drags nothing: it steps the focus the way that the drag would bring into view.</summary>
    public override Gesture Drag(Vector2 from, Vector2 to) => Button(Towards(from - to));

    private static PadButtonChanged Pad(PadButton button, bool down) => new(button, down);

    private static Gesture Button(PadButton button, double? aim = null) =>
        new([[Pad(button, true)], [Pad(button, false)]], aim);

    private static PadButton Towards(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y)
            ? way.X > 0 ? PadButton.DpadRight : PadButton.DpadLeft
            : way.Y > 0 ? PadButton.DpadUp : PadButton.DpadDown;
}
