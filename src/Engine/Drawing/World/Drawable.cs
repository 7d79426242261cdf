namespace Lanterndeep.Engine.Drawing.World;

/// <summary>
/// Anything that cameras draw. Lower sorting orders are drawn first; among equals the one with the greater z (plus y,
/// with <see cref="SortByY"/>), and then the one that was enabled first.
/// </summary>
public abstract class Drawable : SpatialComponent, ITintable
{
    private Color tint = Color.White;

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>Among equal orders, what stands lower on the screen is drawn in front.</summary>
    public bool SortByY { get; set; }

    /// <summary>While that mask is active, only what lies inside it shows.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The outermost sorting group on or above the node.</summary>
    internal SortingGroup? Group { get; private set; }

    /// <summary>The sorting order that places it among all else: its group's, if it has one.</summary>
    internal int OuterOrder => Group?.SortingOrder ?? SortingOrder;

    /// <summary>A hash of all that decides how it is drawn; null where that cannot be told.</summary>
    internal virtual int? Look => null;

    /// <summary>The colour with the tint of any animation.</summary>
    protected Color DrawColor => Color * tint;

    protected float Flash { get; private set; }

    private protected override SpatialGrid HomeGrid => Stage.Current.Drawables;

    public void SetTint(Color tint, float flash)
    {
        this.tint = tint;
        Flash = flash;
    }

    internal override void OnIndexed()
    {
        Group = null;
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            Group = node.Get<SortingGroup>() ?? Group;
        }
    }

    /// <summary>Draws it in its node's space, to which the batch's transform has been set.</summary>
    protected internal abstract void Draw(SpriteBatch batch);
}
