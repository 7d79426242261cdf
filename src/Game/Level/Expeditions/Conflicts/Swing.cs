namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>A value that rises evenly from 0 to 1 and falls back again, once.</summary>
public sealed class Swing
{
    private const float End = 2;

    private float progress = End;
    private float halfTime = 1;

    public bool IsRunning => progress < End;

    public float Value => 1 - MathF.Abs(1 - progress);

    public void Start(float timeEachWay) => (progress, halfTime) = (0, timeEachWay);

    public void Stop() => progress = End;

    /// <summary>True on the step that passes the top.</summary>
    public bool Advance(float seconds)
    {
        bool wasRising = progress < 1;
        progress = MathF.Min(progress + (seconds / halfTime), End);
        return wasRising && progress >= 1;
    }
}
