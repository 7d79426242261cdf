namespace Lanterndeep.Engine.Physics;

/// <summary>A shape that queries find while it is enabled. Nothing is simulated.</summary>
public abstract class Collider2D : SpatialComponent
{
    /// <summary>The shape's centre, in its node's units.</summary>
    public Vector2 Offset
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where colliders overlap, the highest priority is hit first.</summary>
    public int Priority { get; set; }

    /// <summary>Its extent along z in world units, which only queries in three dimensions look at.</summary>
    public float Thickness { get; set; } = 1;

    private protected override SpatialGrid HomeGrid => Physics2D.Current.Colliders;

    /// <summary>Whether the shape touches an upright world rectangle that is known to touch its bounds.</summary>
    internal abstract bool Touches(in Rect area);
}
