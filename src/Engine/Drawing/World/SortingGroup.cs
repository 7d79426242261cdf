namespace Lanterndeep.Engine.Drawing.World;

/// <summary>
/// Makes everything on and below its node take one place in the drawing order, so that the parts of two figures never
/// interleave. The members' own orders count only within the group; a group inside another has no effect.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                Restyled();
                field = value;
                Restyled();
            }
        }
    }

    /// <summary>Among equal orders, what stands lower on the screen is drawn in front.</summary>
    public bool SortByY
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The mask of the members that have none of their own.</summary>
    public SpriteMask? Mask
    {
        get;
        set => Restyle(ref field, value);
    }

    internal int Sequence { get; private set; }

    protected override void OnCreate() => Sequence = Stage.Current.NextSerial();

    private void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Restyled();
        }
    }

    /// <summary>The members are drawn at the group's order, and are counted as changed there.</summary>
    private void Restyled()
    {
        if (Node is { IsActive: true })
        {
            Stage.Current.Changes.Note(SortingOrder);
        }
    }
}
