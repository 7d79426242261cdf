namespace Lanterndeep.Base.Utilities.Looks;

/// <summary>The four things about an object that transitions and effects animate, wherever it is drawn.</summary>
public abstract class Look(Node node)
{
    public abstract Vector3 Position { get; set; }

    public abstract float Alpha { get; set; }

    public Vector3 Angle
    {
        get => node.LocalEuler;
        set => node.LocalEuler = value;
    }

    public Vector3 Scale
    {
        get => node.LocalScale3;
        set => node.LocalScale3 = value;
    }

    protected Node Node => node;

    public LookState Save() => new(Position, Angle, Scale, Alpha);

    /// <summary>Takes on the chosen parts of a state and leaves the others alone.</summary>
    public void Apply(in LookState state, LookParts parts)
    {
        if ((parts & LookParts.Alpha) != 0)
        {
            Alpha = state.Alpha;
        }

        if ((parts & LookParts.Scale) != 0)
        {
            Scale = state.Scale;
        }

        if ((parts & LookParts.Angle) != 0)
        {
            Angle = state.Angle;
        }

        if ((parts & LookParts.Position) != 0)
        {
            Position = state.Position;
        }
    }
}
