namespace Lanterndeep.Engine.Spatial;

/// <summary>A component that covers a part of the world and, while enabled, is found through a grid.</summary>
public abstract class SpatialComponent : Component
{
    private SpatialGrid? grid;

    /// <summary>The upright rectangle around it, in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    /// <summary>The rectangle around it, in its node's space.</summary>
    protected abstract Rect LocalBounds { get; }

    /// <summary>
    /// By which a query may leave it out, as it is sorted in: one below the lowest that the query asks for is not found.
    /// </summary>
    internal virtual int Rank => int.MaxValue;

    /// <summary>Counts up in the order of first enabling, and settles ties the same way in every run.</summary>
    internal int Sequence { get; set; }

    internal SpatialGrid.Entry Entry;

    private protected abstract SpatialGrid HomeGrid { get; }

    private protected override void OnMoved() => BoundsChanged();

    private protected override void OnLayerChanged() => BoundsChanged();

    /// <summary>Called before a query when the component has been enabled, moved or resized.</summary>
    internal virtual void OnIndexed()
    {
    }

    /// <summary>To be called when <see cref="LocalBounds"/> changes.</summary>
    protected void BoundsChanged()
    {
        if (grid != null)
        {
            grid.MarkStale(this);
            OnFoundChanged();
        }
    }

    /// <summary>While it is in its grid, or as it comes or goes: it has been enabled, disabled, moved or resized.</summary>
    private protected virtual void OnFoundChanged()
    {
    }

    /// <summary>Sets a value on which <see cref="LocalBounds"/> depends.</summary>
    protected void Resize<T>(ref T current, T value)
    {
        current = value;
        BoundsChanged();
    }

    protected override void OnEnable()
    {
        grid = HomeGrid;
        grid.Add(this);
        OnFoundChanged();
    }

    protected override void OnDisable()
    {
        if (grid != null)
        {
            OnFoundChanged();
            grid.Remove(this);
            grid = null;
        }
    }
}
