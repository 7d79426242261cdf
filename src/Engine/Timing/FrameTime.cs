namespace Lanterndeep.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>. The totals are doubles, so hours of play lose no precision.</summary>
internal sealed class FrameTime
{
    /// <summary>A stall is not made up for: the game would leap.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Total { get; private set; }

    public double RealTotal { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTotal += RealDelta;
        Total += Delta;
        Frame++;
    }
}
