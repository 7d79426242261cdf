namespace Lanterndeep.Engine.Drawing.World;

/// <summary>
/// Anything that cameras draw. Lower sorting orders are drawn first; among equals the one with the greater z (plus y,
/// with <see cref="SortByY"/>), and then the one that was enabled first.
/// </summary>
public abstract class Drawable : SpatialComponent, ITintable
{
    private Color tint = Color.White;
    private LookChanges? changes;

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    public int SortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                // Counted at both orders, for a picture of either to see it come or go, and sorted in again: the grid
                // finds drawables by their order.
                Restyled();
                field = value;
                BoundsChanged();
            }
        }
    }

    /// <summary>Among equal orders, what stands lower on the screen is drawn in front.</summary>
    public bool SortByY
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>While that mask is active, only what lies inside it shows.</summary>
    public SpriteMask? Mask
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The outermost sorting group on or above the node.</summary>
    internal SortingGroup? Group { get; private set; }

    /// <summary>The sorting order that places it among all else: its group's, if it has one.</summary>
    internal int OuterOrder => Group?.SortingOrder ?? SortingOrder;

    /// <summary>
    /// Whether a picture kept of it stays true for as long as no change to it is counted: when all that decides how
    /// it is drawn is a property of its own, or of its node.
    /// </summary>
    internal virtual bool IsKeepable => false;

    /// <summary>A group's order may change without its members being told, so they are never left out.</summary>
    internal override int Rank => Group == null ? SortingOrder : int.MaxValue;

    /// <summary>The colour with the tint of any animation.</summary>
    public Color DrawColor => Color * tint;

    protected float Flash { get; private set; }

    private protected override SpatialGrid HomeGrid => Stage.Current.Drawables;

    public void SetTint(Color tint, float flash)
    {
        if (this.tint != tint || Flash != flash)
        {
            this.tint = tint;
            Flash = flash;
            Restyled();
        }
    }

    internal override void OnIndexed()
    {
        SortingGroup? was = Group;
        Group = null;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            Group = node.Get<SortingGroup>() ?? Group;
        }

        if (Group != was)
        {
            Restyled();
        }
    }

    /// <summary>Draws it in its node's space, to which the batch's transform has been set.</summary>
    protected internal abstract void Draw(SpriteBatch batch);

    protected override void OnEnable()
    {
        changes = Stage.Current.Changes;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        changes = null;
    }

    /// <summary>Sets a value on which the look depends, but not the bounds.</summary>
    private protected void Restyle<T>(ref T current, T value)
    {
        if (Replace(ref current, value))
        {
            Restyled();
        }
    }

    private protected override void OnFoundChanged() => Restyled();

    private void Restyled() => changes?.Note(OuterOrder);
}
