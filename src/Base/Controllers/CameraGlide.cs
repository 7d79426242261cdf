namespace Lanterndeep.Base.Controllers;

/// <summary>A camera's eased change of place or of zoom.</summary>
internal sealed class CameraGlide
{
    private Vector2 from;
    private Vector2 to;
    private float elapsed;
    private float duration;
    private bool checkBounds;

    public bool IsRunning { get; private set; }

    public bool SuspendsBounds => IsRunning && !checkBounds;

    /// <summary>
    /// Replaces any running glide, and answers with where it begins: at the target when it takes no time.
    /// </summary>
    public Vector2 Start(Vector2 current, Vector2 target, float time, bool withinBounds)
    {
        (from, to) = (current, target);
        (elapsed, duration) = (0, time);
        checkBounds = withinBounds;
        IsRunning = time != 0;
        return IsRunning ? current : target;
    }

    public Vector2 Advance(float seconds)
    {
        elapsed += seconds;
        IsRunning = elapsed < duration;
        return IsRunning ? BaseEasing.Ease(EasingType.Smooth, from, to, elapsed / duration) : to;
    }

    public void Stop() => IsRunning = false;
}
