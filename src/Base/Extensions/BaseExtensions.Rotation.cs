/*
 * Reads and writes a node's rotation as Euler angles, Euler or LocalEuler, by merging the named
 * axes into the current three through Put.
 */
namespace Lanterndeep.Base.Extensions;

public static partial class BaseExtensions
{
    public static Vector3 GetRotation(this Node node) => node.Euler;

    public static void SetRotationX(this Node node, float x, bool add = false) =>
        node.Euler = Put(node.Euler, add, x: x);

    public static void SetRotationY(this Node node, float y, bool add = false) =>
        node.Euler = Put(node.Euler, add, y: y);

    /// <summary>
    /// With add the angles are summed as plain numbers, without wrapping here: 350 plus 20 is
    /// written as 370.
    /// </summary>
    public static void SetRotationZ(this Node node, float z, bool add = false) =>
        node.Euler = Put(node.Euler, add, z: z);

    /// <summary>
    /// Adding works on each angle separately; it does not compose two rotations, which would in
    /// general give another orientation.
    /// </summary>
    public static void SetRotation(this Node node, float x, float y, float z, bool add = false) =>
        node.Euler = Put(node.Euler, add, x, y, z);

    public static void SetRotation(this Node node, Vector3 value, bool add = false) =>
        node.SetRotation(value.X, value.Y, value.Z, add);

    public static Vector3 GetLocalRotation(this Node node) => node.LocalEuler;

    public static void SetLocalRotationX(this Node node, float x, bool add = false) =>
        node.LocalEuler = Put(node.LocalEuler, add, x: x);

    public static void SetLocalRotationY(this Node node, float y, bool add = false) =>
        node.LocalEuler = Put(node.LocalEuler, add, y: y);

    public static void SetLocalRotationZ(this Node node, float z, bool add = false) =>
        node.LocalEuler = Put(node.LocalEuler, add, z: z);

    /// <summary>
    /// Sums or replaces the three local angles one by one, just as SetRotation does with Euler.
    /// </summary>
    public static void SetLocalRotation(this Node node, float x, float y, float z, bool add = false) =>
        node.LocalEuler = Put(node.LocalEuler, add, x, y, z);

    public static void SetLocalRotation(this Node node, Vector3 value, bool add = false) =>
        node.SetLocalRotation(value.X, value.Y, value.Z, add);
}
