/*
 * Reads and writes a node's local scale, merging the named axes into LocalScale3 through Put.
 */
namespace Lanterndeep.Base.Extensions;

public static partial class BaseExtensions
{
    public static Vector3 GetLocalScale(this Node node) => node.LocalScale3;

    public static Vector2 GetLocalScaleXY(this Node node) => node.LocalScale;

    /// <summary>
    /// With add the value is a difference, not a factor: a scale of 2 and an x of 0.5 give 2.5, not
    /// 1.
    /// </summary>
    public static void SetLocalScaleX(this Node node, float x, bool add = false) =>
        node.LocalScale3 = Put(node.LocalScale3, add, x: x);

    public static void SetLocalScaleY(this Node node, float y, bool add = false) =>
        node.LocalScale3 = Put(node.LocalScale3, add, y: y);

    public static void SetLocalScaleZ(this Node node, float z, bool add = false) =>
        node.LocalScale3 = Put(node.LocalScale3, add, z: z);

    /// <summary>
    /// Keeps the z scale, which SetLocalScale would replace or add to.
    /// </summary>
    public static void SetLocalScaleXY(this Node node, float x, float y, bool add = false) =>
        node.LocalScale3 = Put(node.LocalScale3, add, x: x, y: y);

    public static void SetLocalScaleXY(this Node node, Vector2 value, bool add = false) =>
        node.SetLocalScaleXY(value.X, value.Y, add);

    /// <summary>
    /// To leave the scale unchanged with add, pass 0 for an axis, not 1.
    /// </summary>
    public static void SetLocalScale(this Node node, float x, float y, float z, bool add = false) =>
        node.LocalScale3 = Put(node.LocalScale3, add, x, y, z);

    public static void SetLocalScale(this Node node, Vector3 value, bool add = false) =>
        node.SetLocalScale(value.X, value.Y, value.Z, add);
}
