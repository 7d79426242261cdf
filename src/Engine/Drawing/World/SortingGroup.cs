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
            // The members leave one order and join another, and a picture kept of either is changed.
            int before = field;
            if (Replace(ref field, value))
            {
                NoteChangeAt(before);
                NoteChangeAt(value);
            }
        }
    }

    /// <summary>Among equal orders, what stands lower on the screen is drawn in front.</summary>
    public bool SortByY
    {
        get;
        set
        {
            if (Replace(ref field, value))
            {
                NoteChangeAt(SortingOrder);
            }
        }
    }

    /// <summary>The mask of the members that have none of their own.</summary>
    public SpriteMask? Mask
    {
        get;
        set
        {
            if (Replace(ref field, value))
            {
                NoteChangeAt(SortingOrder);
            }
        }
    }

    internal int Sequence { get; private set; }

    protected override void OnCreate() => Sequence = Stage.Current.NextSerial();

    /// <summary>The members are drawn at the group's order, and are counted as changed there.</summary>
    private void NoteChangeAt(int order)
    {
        if (Node is { IsActive: true })
        {
            Stage.Current.Changes.Note(order);
        }
    }
}
