namespace Lanterndeep.Engine.Timing;

/// <summary>What a routine waits for. Every wait but <see cref="For"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => new() { IsRealTime = true };

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Waits in game time, or in real time when <paramref name="scaled"/> is off.</summary>
    public static Wait Seconds(float seconds, bool scaled = true) => new() { Duration = seconds, IsRealTime = !scaled };

    public static Wait RealSeconds(float seconds) => Seconds(seconds, scaled: false);

    /// <summary>Runs other steps to their end, as part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
