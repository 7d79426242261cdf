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

    /// <summary>
    /// How often East is pressed at the same close button before the focus is walked over to it: a press of East
    /// while an inner panel still fades out closes that one again, and leaves the outer open.
    /// </summary>
    private const int BacksPerButton = 2;

    private bool pickedUp;

    /// <summary>The point that the hands are working towards, and whether they steer the cursor there.</summary>
    private (Vector2 At, bool Steering)? heading;

    /// <summary>The d-pad's last step towards the point: from which control, and which way.</summary>
    private (int From, PadButton Way)? lastStep;

    /// <summary>The steps taken towards the point, and those that left the focus where it was.</summary>
    private readonly HashSet<(int From, PadButton Way)> taken = [];

    private readonly HashSet<(int From, PadButton Way)> blocked = [];

    /// <summary>Where the cursor stood when the stick last pushed it, while steering.</summary>
    private Vector2? steeredFrom;

    /// <summary>Whether the last gesture was a step of a press, not the press itself nor another gesture.</summary>
    private bool stepping;

    public override bool IsUnderWay =>
        stepping && heading is { } towards && Seen?.Controls.Any(control => control.Box.Contains(towards.At)
            && control.Has(ControlState.Enabled)) == true;

    public override Gesture Press(Vector2 at, double? aim = null)
    {
        Gesture gesture = Reach(at, aim);
        stepping = heading != null;
        return gesture;
    }

    private Gesture Reach(Vector2 at, double? aim)
    {
        if (!pickedUp)
        {
            // The first gesture picks the pad up, with a button that commits to nothing.
            pickedUp = true;
            return new([new PadPlugged()], [Pad(PadButton.LeftTrigger, true)], [Pad(PadButton.LeftTrigger, false)]);
        }

        if (heading is not { } towards || Vector2.Distance(towards.At, at) > CloseEnough)
        {
            heading = (at, false);
            (lastStep, steeredFrom) = (null, null);
            taken.Clear();
            blocked.Clear();
        }

        Control? target = Seen?.Controls.Where(control => control.Box.Contains(at))
            .OrderBy(control => control.InWorld)
            .ThenBy(control => control.Box.Size.X * control.Box.Size.Y)
            .FirstOrDefault();
        Control? focused = Seen?.Controls.FirstOrDefault(control => control.Has(ControlState.Focused));
        if (target != null && (target.Id == focused?.Id || OnTop(focused, target, at)))
        {
            heading = null;
            return Button(PadButton.South, aim);
        }

        if (focused is { InWorld: false } && target is { InWorld: false } && heading is { Steering: false }
            && Step(focused, at) is { } step)
        {
            return step;
        }

        Vector2 cursor = Seen?.Pointer.Position ?? at;
        if (heading is { Steering: true } && steeredFrom == cursor && focused is { InWorld: false })
        {
            // The focus is held where neither the d-pad nor the stick leads on from, such as a panel that keeps the
            // cursor to itself: East backs out of it.
            heading = null;
            steeredFrom = null;
            return Back();
        }

        heading = (at, true);
        steeredFrom = cursor;
        if (Vector2.Distance(cursor, at) <= CloseEnough)
        {
            heading = null;
            return Button(PadButton.South, aim);
        }

        Vector2 push = Vector2.Normalize(at - cursor) * Math.Clamp(Vector2.Distance(cursor, at) / 100, 0.3f, 1);
        IReadOnlyList<Stroke>[] steps = [.. Enumerable.Repeat<IReadOnlyList<Stroke>>([new SticksMoved(push, default)],
            SteerFrames), [new SticksMoved(default, default)]];
        return new(steps);
    }

    /// <summary>
    /// Whether the focus rests on a control of the interface that covers the point too, one that lies across the
    /// smaller one there rather than around it: a panel's button over one of the panel behind, which is what the
    /// point shows. A small control wholly inside the focused one is a part of it, and is stepped to.
    /// </summary>
    private static bool OnTop(Control? focused, Control target, Vector2 at) =>
        focused is { InWorld: false } && !target.InWorld && focused.Box.Contains(at)
        && !(focused.Box.Contains(target.Box.Min) && focused.Box.Contains(target.Box.Max));

    /// <summary>
    /// Steps the focus the way that leads most straight to the target. A step that left the focus where it was is
    /// not tried from there again, so the focus goes round what stands in the way. Where no way towards the target
    /// is left, or the steps go round in a ring, the d-pad does not lead there: null, and the stick steers the cursor.
    /// </summary>
    private Gesture? Step(Control focused, Vector2 at)
    {
        if (lastStep is { } last && last.From == focused.Id)
        {
            blocked.Add(last);
        }

        PadButton? way = Ways(at - focused.Box.Center).Where(button => !blocked.Contains((focused.Id, button)))
            .Cast<PadButton?>().FirstOrDefault();
        if (way is not { } chosen || !taken.Add((focused.Id, chosen)))
        {
            return null;
        }

        lastStep = (focused.Id, chosen);
        return Button(chosen);
    }

    /// <summary>The d-pad's ways that lead towards a point, the most straight first, then those that lead away.</summary>
    private static IEnumerable<PadButton> Ways(Vector2 way)
    {
        (PadButton Button, Vector2 Along)[] all =
        [
            (PadButton.DpadRight, Vector2.UnitX), (PadButton.DpadLeft, -Vector2.UnitX),
            (PadButton.DpadUp, Vector2.UnitY), (PadButton.DpadDown, -Vector2.UnitY),
        ];
        return all.Where(pad => Vector2.Dot(pad.Along, way) > 0).OrderByDescending(pad => Vector2.Dot(pad.Along, way))
            .Select(pad => pad.Button);
    }

    public override Gesture Back()
    {
        (heading, stepping) = (null, false);
        return Button(PadButton.East);
    }

    /// <summary>
    /// How long after East a close button still there counts as the same one not reached: one seen again later
    /// belongs to a panel opened anew.
    /// </summary>
    private const double SameCloseSeconds = 3;

    /// <summary>The close button last backed out of with East, when, and how often in a row.</summary>
    private (Vector2 Button, double Time, int Times)? backedOutOf;

    /// <summary>
    /// Backs out with East rather than walk the focus over to the close button; where the same button is still there
    /// to close after East was pressed for it again, East did not reach it, and the focus is walked over after all.
    /// </summary>
    public override Gesture Close(Vector2 button)
    {
        double now = Seen?.Time ?? 0;
        int times = backedOutOf is { } before && before.Button == button && now - before.Time <= SameCloseSeconds
            ? before.Times
            : 0;
        if (times >= BacksPerButton)
        {
            backedOutOf = (button, now, times);
            return Press(button);
        }

        backedOutOf = (button, now, times + 1);
        return Back();
    }

    /// <summary>A pad drags nothing: it steps the focus the way that the drag would bring into view.</summary>
    public override Gesture Drag(Vector2 from, Vector2 to)
    {
        stepping = false;
        return Button(Towards(from - to));
    }

    private static PadButtonChanged Pad(PadButton button, bool down) => new(button, down);

    private static Gesture Button(PadButton button, double? aim = null) =>
        new([[Pad(button, true)], [Pad(button, false)]], aim);

    private static PadButton Towards(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y)
            ? way.X > 0 ? PadButton.DpadRight : PadButton.DpadLeft
            : way.Y > 0 ? PadButton.DpadUp : PadButton.DpadDown;
}
