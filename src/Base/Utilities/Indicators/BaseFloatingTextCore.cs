/*
 * Puts the configured text on the node's label at start, then lets a single routine time the rest
 * of its life. Subclasses pick the travel component and the way of vanishing, and the shared Drift
 * overload sets that travel up.
 */
namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>A text in the world that waits, drifts, waits again and goes.</summary>
public abstract class BaseFloatingTextCore : Component
{
    /// <summary>Font sizes are given in twentieths of a world unit.</summary>
    private const float UnitsPerPoint = 0.05f;

    public bool useScaledTime = true;
    public string text = "";
    public int fontSize = 10;
    public Color color = Color.White;
    public float speedX;
    public float speedY = 3;
    public float waitStartTime;
    public float waitEndTime = 0.5f;
    public float travelTime = 2;

    protected abstract void Drift();

    protected abstract void Vanish();

    protected void Drift(BaseTravelCore travel, float speedZ)
    {
        var velocity = new Vector3(speedX, speedY, speedZ);
        travel.useScaledTime = useScaledTime;
        // The speed is the length of the vector, so 3 across and 4 up travel at 5.
        travel.WithSpeedInTime(velocity, velocity.Length(), travelTime);
    }

    protected override void OnStart()
    {
        WorldText label = Node.GetOrAdd<WorldText>();
        label.Text = text;
        label.FontSize = fontSize * UnitsPerPoint;
        label.Color = color;
        StartRoutine(Live());
    }

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(waitStartTime, useScaledTime);
        Drift();
        // Nothing here listens for the travel's end, so its duration is counted in: by default 2 +
        // 0.5 seconds.
        yield return Wait.Seconds(travelTime + waitEndTime, useScaledTime);
        Vanish();
    }
}
