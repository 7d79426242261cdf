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

    /// <summary>Two fingers pinched together around a point, as far as a fifth of the screen's height.</summary>
    public override Gesture ZoomOut(Vector2 around)
    {
        Vector2 apart = new(PinchReach, 0);
        return new([
            [new FingerChanged(0, around - apart, FingerPhase.Began), new FingerChanged(1, around + apart, FingerPhase.Began)],
            .. Way(apart, apart / 4).Select(gap => new[]
            {
                new FingerChanged(0, around - gap, FingerPhase.Moved), new FingerChanged(1, around + gap, FingerPhase.Moved),
            }),
            [new FingerChanged(0, around - (apart / 4), FingerPhase.Ended), new FingerChanged(1, around + (apart / 4), FingerPhase.Ended)],
        ]);
    }

    /// <summary>How far from the middle of a pinch each finger starts, in pixels.</summary>
    private const float PinchReach = 200;

    /// <summary>A finger has no key to back out with: the mind presses the button that closes.</summary>
    public override Gesture? Back() => null;
}
