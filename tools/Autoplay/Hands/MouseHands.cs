namespace Lanterndeep.Autoplay.Hands;

/// <summary>A mouse, and the keys beside it.</summary>
public sealed class MouseHands : PlayerHands
{
    public override Gesture Press(Vector2 at, double? aim = null) =>
        new([[new PointerMoved(at)], [new PointerButton(Down: true)], [new PointerButton(Down: false)]], aim);

    public override Gesture Drag(Vector2 from, Vector2 to) =>
        new([[new PointerMoved(from)], [new PointerButton(Down: true)], .. Way(from, to).Select(at => new[] { new PointerMoved(at) }),
            [new PointerButton(Down: false)]]);

    /// <summary>One notch of the wheel towards the player, with the pointer over the view.</summary>
    public override Gesture ZoomOut(Vector2 around) => new([new PointerMoved(around)], [new WheelTurned(-1)]);

    public override Gesture Back() => new([new KeyChanged("Escape", Down: true)], [new KeyChanged("Escape", false)]);
}
