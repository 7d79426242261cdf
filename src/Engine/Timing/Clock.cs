namespace Lanterndeep.Engine.Timing;

/// <summary>The game's one clock, in seconds. Game time follows the time scale; real time does not.</summary>
public static class Clock
{
    public static float DeltaTime => Runtime.Current.Time.Delta;

    public static float RealDeltaTime => Runtime.Current.Time.RealDelta;

    public static float Time => (float)Runtime.Current.Time.Total;

    public static float RealTime => (float)Runtime.Current.Time.RealTotal;

    public static long Frame => Runtime.Current.Time.Frame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float TimeScale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0, value);
    }

    public static float Delta(bool scaled) => scaled ? DeltaTime : RealDeltaTime;
}
