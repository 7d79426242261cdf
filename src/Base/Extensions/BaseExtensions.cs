namespace Lanterndeep.Base.Extensions;

/// <summary>
/// Access to a node's placement axis by axis. A setter keeps the axes that it does not name, and with <c>add</c> adds
/// its values instead of replacing.
/// </summary>
public static partial class BaseExtensions
{
    public static void MoveTowards(this Node node, Vector2 to, float maxDistanceDelta) =>
        node.Position = MathUtil.MoveTowards(node.Position, to, maxDistanceDelta);

    public static void MoveTowards(this Node node, Vector3 to, float maxDistanceDelta) =>
        node.Position3 = MathUtil.MoveTowards(node.Position3, to, maxDistanceDelta);

    public static float DistanceTo(this Node node, Vector2 to) => Vector2.Distance(node.Position, to);

    public static float DistanceTo(this Node node, Vector3 to) => Vector3.Distance(node.Position3, to);

    private static Vector3 Put(Vector3 current, bool add, float? x = null, float? y = null, float? z = null) =>
        add
            ? current + new Vector3(x ?? 0, y ?? 0, z ?? 0)
            : new Vector3(x ?? current.X, y ?? current.Y, z ?? current.Z);
}
