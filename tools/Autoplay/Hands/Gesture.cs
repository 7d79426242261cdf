namespace Lanterndeep.Autoplay.Hands;

/// <summary>
/// What a hand does in one go, frame by frame: each step is what it does in one frame.
/// </summary>
/// <param name="Steps">The strokes of each frame, in order.</param>
/// <param name="Aim">The moment at which its press is meant to land, in the frame's time, if it is timed.</param>
public sealed record Gesture(IReadOnlyList<IReadOnlyList<Stroke>> Steps, double? Aim = null)
{
    public Gesture(params IReadOnlyList<Stroke>[] steps)
        : this((IReadOnlyList<IReadOnlyList<Stroke>>)steps)
    {
    }

    public string Describe() => string.Join(" | ", Steps.Select(step => string.Join(", ", step)));
}
