/*
 * Offers static starters that take a node and return the travel component in its concrete type.
 * Each wraps the instance method of the same name in a delegate and passes it to Start, which
 * finds or adds the component and runs the delegate on it.
 */
namespace Lanterndeep.Base.Utilities.Travels;

/// <summary>Sends any node on a travel, and gives it the component if it has none yet.</summary>
public abstract class BaseTravelCore<T> : BaseTravelCore
    where T : BaseTravelCore<T>, new()
{
    /// <summary>
    /// The leading node tells this overload from the instance method, which receives the other
    /// arguments unchanged, a null endFunction included.
    /// </summary>
    public static T ToPositionWithSpeed(Node g, Vector3 pos, float speed, Action? endFunction = null) =>
        Start(g, travel => travel.ToPositionWithSpeed(pos, speed, endFunction));

    public static T ToPositionInTime(Node g, Vector3 pos, float time, Action? endFunction = null) =>
        Start(g, travel => travel.ToPositionInTime(pos, time, endFunction));

    public static T WithSpeed(Node g, Vector3 dir, float speed, Action? endFunction = null) =>
        Start(g, travel => travel.WithSpeed(dir, speed, endFunction));

    public static T WithSpeedInTime(Node g, Vector3 dir, float speed, float time, Action? endFunction = null) =>
        Start(g, travel => travel.WithSpeedInTime(dir, speed, time, endFunction));

    public static T ToTargetWithSpeed(Node g, Node target, float speed, Action? endFunction = null) =>
        Start(g, travel => travel.ToTargetWithSpeed(target, speed, endFunction));

    public static T ToTargetInTime(Node g, Node target, float time, Action? endFunction = null) =>
        Start(g, travel => travel.ToTargetInTime(target, time, endFunction));

    /// <summary>
    /// A node's existing travel is reused, so a second call sets up the same component instead of
    /// adding another.
    /// </summary>
    private static T Start(Node g, Action<T> setUp)
    {
        T travel = g.GetOrAdd<T>();
        setUp(travel);
        return travel;
    }
}
