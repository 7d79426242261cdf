namespace Lanterndeep.Engine.Objects;

// Placement is flat: x to the right, y up, angles in degrees and counter-clockwise. The third axis is kept as depth,
// and a turn about x or y shows as foreshortening, which is all that an orthographic camera would see of it.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 localToWorld;
    private float depth;
    private bool placementIsStale = true;

    public Vector2 LocalPosition
    {
        get => new(localPosition.X, localPosition.Y);
        set => LocalPosition3 = new Vector3(value, localPosition.Z);
    }

    public float LocalAngle
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    public Vector2 LocalScale
    {
        get => new(localScale.X, localScale.Y);
        set => LocalScale3 = new Vector3(value, localScale.Z);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Angle
    {
        get => localEuler.Z + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of this node's scale and all its parents'.</summary>
    public Vector2 Scale => Parent is null ? LocalScale : LocalScale * Parent.Scale;

    public float Depth
    {
        get
        {
            RefreshPlacement();
            return depth;
        }

        set => LocalPosition3 = localPosition with { Z = value - (Parent?.Depth ?? 0) };
    }

    public Vector3 LocalPosition3
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalEuler
    {
        get => localEuler;
        set => Change(ref localEuler, value);
    }

    public Vector3 LocalScale3
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, Depth) = (new Vector2(value.X, value.Y), value.Z);
    }

    public Vector3 Euler
    {
        get => localEuler + (Parent?.Euler ?? Vector3.Zero);
        set => LocalEuler = value - (Parent?.Euler ?? Vector3.Zero);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshPlacement();
            return localToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>The world point in this node's space; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2 toWorld = LocalToWorld;
        return Matrix3x2.Invert(toWorld, out Matrix3x2 toLocal)
            ? Vector2.TransformNormal(world - toWorld.Translation, toLocal)
            : Vector2.Zero;
    }

    /// <summary>Both are read for every drawable in every frame, and so are kept until the node or a parent moves.</summary>
    private void RefreshPlacement()
    {
        if (placementIsStale)
        {
            (localToWorld, depth) = Parent is null
                ? (LocalToParent(), localPosition.Z)
                : (LocalToParent() * Parent.LocalToWorld, localPosition.Z + Parent.Depth);
            placementIsStale = false;
        }
    }

    private Matrix3x2 LocalToParent()
    {
        var matrix = new Matrix3x2(localScale.X, 0, 0, localScale.Y, 0, 0);
        if (localEuler != Vector3.Zero)
        {
            Vector3 radians = localEuler * MathUtil.DegreesToRadians;
            matrix *= Matrix3x2.CreateRotation(radians.Z)
                * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }

        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part != value)
        {
            part = value;
            InvalidatePlacement();
        }
    }

    private void InvalidatePlacement()
    {
        if (placementIsStale)
        {
            return;
        }

        placementIsStale = true;
        foreach (Node child in children)
        {
            child.InvalidatePlacement();
        }

        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyMoved();
        }
    }
}
