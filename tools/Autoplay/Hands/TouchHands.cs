namespace Lanterndeep.Autoplay.Hands;

/// <summary>Fingers on the screen, and no keys.</summary>
public sealed class TouchHands : PlayerHands
{
    public override Gesture Press(Vector2 at, double? aim = null) =>
        new([[new FingerChanged(0, at, FingerPhase.Began)], [new FingerChanged(0, at, FingerPhase.Ended)]], aim);

    public override Gesture Drag(Vector2 from, Vector2 to) =>
        new([[new FingerChanged(0, from, FingerPhase.Began)],
            .. Way(from, to).Select(at => new[] { new FingerChanged(0, at, FingerPhase.Moved) }),
            [new FingerChanged(0, to, FingerPhase.Ended)]]);

    /// <summary>A finger has no key to back out with: the mind presses the button that closes.</summary>
    public override Gesture? Back() => null;
}
