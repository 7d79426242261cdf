/*
 * Reads and writes a node's position, with GetPos and SetPos variants for Position3 and the Local
 * ones for LocalPosition3. Each single-axis or two-axis setter reads the whole vector, lets Put
 * merge in the named axes and writes the result back in one assignment. The overloads that take a
 * vector only unpack it and forward to the ones that take floats, so a change to the merging
 * belongs in Put.
 */
namespace Lanterndeep.Base.Extensions;

public static partial class BaseExtensions
{
    public static Vector3 GetPos(this Node node) => node.Position3;

    public static Vector2 GetPosXY(this Node node) => node.Position;

    /// <summary>
    /// From (1, 2, 3), an x of 5 gives (5, 2, 3), or (6, 2, 3) with add.
    /// </summary>
    public static void SetPosX(this Node node, float x, bool add = false) =>
        node.Position3 = Put(node.Position3, add, x: x);

    public static void SetPosY(this Node node, float y, bool add = false) =>
        node.Position3 = Put(node.Position3, add, y: y);

    public static void SetPosZ(this Node node, float z, bool add = false) =>
        node.Position3 = Put(node.Position3, add, z: z);

    /// <summary>
    /// Leaves z alone, so a node keeps its depth while it moves in the plane.
    /// </summary>
    public static void SetPosXY(this Node node, float x, float y, bool add = false) =>
        node.Position3 = Put(node.Position3, add, x: x, y: y);

    public static void SetPosXY(this Node node, Vector2 value, bool add = false) =>
        node.SetPosXY(value.X, value.Y, add);

    /// <summary>
    /// The axes must be passed by name: a second positional value would land on y.
    /// </summary>
    public static void SetPosXZ(this Node node, float x, float z, bool add = false) =>
        node.Position3 = Put(node.Position3, add, x: x, z: z);

    /// <summary>
    /// The vector's Y component goes to the z axis.
    /// </summary>
    public static void SetPosXZ(this Node node, Vector2 value, bool add = false) =>
        node.SetPosXZ(value.X, value.Y, add);

    /// <summary>
    /// All three axes are given, so without add nothing of the old position survives.
    /// </summary>
    public static void SetPos(this Node node, float x, float y, float z, bool add = false) =>
        node.Position3 = Put(node.Position3, add, x, y, z);

    public static void SetPos(this Node node, Vector3 value, bool add = false) =>
        node.SetPos(value.X, value.Y, value.Z, add);

    public static Vector3 GetLocalPos(this Node node) => node.LocalPosition3;

    public static Vector2 GetLocalPosXY(this Node node) => node.LocalPosition;

    public static void SetLocalPosX(this Node node, float x, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, x: x);

    public static void SetLocalPosY(this Node node, float y, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, y: y);

    public static void SetLocalPosZ(this Node node, float z, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, z: z);

    public static void SetLocalPosXY(this Node node, float x, float y, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, x: x, y: y);

    public static void SetLocalPosXY(this Node node, Vector2 value, bool add = false) =>
        node.SetLocalPosXY(value.X, value.Y, add);

    /// <summary>
    /// As in SetPosXZ, the names keep z from landing on y; the local y is preserved.
    /// </summary>
    public static void SetLocalPosXZ(this Node node, float x, float z, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, x: x, z: z);

    /// <summary>
    /// Here too the vector's Y supplies z.
    /// </summary>
    public static void SetLocalPosXZ(this Node node, Vector2 value, bool add = false) =>
        node.SetLocalPosXZ(value.X, value.Y, add);

    public static void SetLocalPos(this Node node, float x, float y, float z, bool add = false) =>
        node.LocalPosition3 = Put(node.LocalPosition3, add, x, y, z);

    public static void SetLocalPos(this Node node, Vector3 value, bool add = false) =>
        node.SetLocalPos(value.X, value.Y, value.Z, add);
}
