namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>
/// Carries its node along a straight line, or after another node. A new travel replaces the running one.
/// </summary>
public abstract class BaseTravelCore : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float LeastLength = 0.00001f;

    public bool useScaledTime = true;

    private Action? endFunc;
    private Node? target;
    private Vector3 velocity;
    private float speed;
    private float currentTime;

    /// <summary>Infinite for a travel with no time limit.</summary>
    private float totalTime;

    public bool onTheMove { get; private set; }

    /// <summary>One for each axis that it travels on.</summary>
    protected abstract Vector3 Axes { get; }

    public void ToPositionWithSpeed(Vector3 pos, float speed, Action? endFunction = null) =>
        WithSpeedInTime(WayTo(pos), speed, WayTo(pos).Length() / speed, endFunction);

    public void ToPositionInTime(Vector3 pos, float time, Action? endFunction = null) =>
        WithSpeedInTime(WayTo(pos), WayTo(pos).Length() / time, time, endFunction);

    /// <summary>Goes on until <see cref="EndTravel"/>.</summary>
    public void WithSpeed(Vector3 dir, float speed, Action? endFunction = null) =>
        WithSpeedInTime(dir, speed, float.PositiveInfinity, endFunction);

    public void WithSpeedInTime(Vector3 dir, float speed, float time, Action? endFunction = null) =>
        Begin(null, Unit(dir * Axes) * speed, speed, time, endFunction);

    public void ToTargetWithSpeed(Node target, float speed, Action? endFunction = null) =>
        Begin(target, Vector3.Zero, speed, float.PositiveInfinity, endFunction);

    public void ToTargetInTime(Node target, float time, Action? endFunction = null) =>
        Begin(target, Vector3.Zero, 0, time, endFunction);

    /// <summary>Stops and calls back. The callback may begin the next travel.</summary>
    public void EndTravel()
    {
        Action? ended = endFunc;
        (onTheMove, target, endFunc) = (false, null, null);
        ended?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!onTheMove)
        {
            return;
        }

        float seconds = Clock.Delta(useScaledTime);
        currentTime += seconds;
        if (currentTime >= totalTime)
        {
            EndTravel();
        }
        else if (target != null)
        {
            Chase(target.Position3, seconds);
        }
        else
        {
            Node.Position3 += velocity * seconds;
        }
    }

    private static Vector3 Unit(Vector3 vector) => vector.Length() > LeastLength ? Vector3.Normalize(vector) : default;

    private Vector3 WayTo(Vector3 position) => (position - Node.Position3) * Axes;

    private void Begin(Node? chased, Vector3 startVelocity, float chaseSpeed, float time, Action? endFunction)
    {
        (target, velocity, speed, totalTime, endFunc) = (chased, startVelocity, chaseSpeed, time, endFunction);
        currentTime = 0;
        onTheMove = true;
    }

    private void Chase(Vector3 position, float seconds)
    {
        Vector3 way = WayTo(position);
        bool timed = float.IsFinite(totalTime);
        velocity = timed ? way / (totalTime - currentTime) : Unit(way) * speed;

        // A step never passes the target, or a fast traveller would circle it for ever.
        Node.MoveTowards(Node.Position3 + way, velocity.Length() * seconds);
        if (!timed && WayTo(position).Length() < ArrivalDistance)
        {
            EndTravel();
        }
    }
}
