namespace Lanterndeep.Engine.Physics;

/// <summary>Asks which colliders are at a place. Layer masks have one bit for each node layer.</summary>
public sealed class Physics2D
{
    public const int AllLayers = ~0;

    private readonly List<Collider2D> scratch = [];

    internal static Physics2D Current => Runtime.Current.Service<Physics2D>();

    internal SpatialGrid Colliders { get; } = new();

    /// <summary>
    /// Replaces the list's contents with the colliders under a world point, topmost first: by priority, then the
    /// nearer (lower z), then the smaller, so that a marker lying on a tile is hit before the tile.
    /// </summary>
    public static void OverlapPoint(Vector2 point, List<Collider2D> hits, int layerMask = AllLayers) =>
        OverlapBox(point, Vector2.Zero, hits, layerMask);

    /// <summary>Like <see cref="OverlapPoint"/>, for an upright box.</summary>
    public static void OverlapBox(Vector2 center, Vector2 size, List<Collider2D> hits, int layerMask = AllLayers)
    {
        var area = Rect.FromCenter(center, size);
        Current.Colliders.Query(area, layerMask, hits);
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (!hits[i].Touches(area))
            {
                hits.RemoveAt(i);
            }
        }

        hits.Sort(TopmostFirst);
    }

    /// <summary>Whether any collider touches an upright box.</summary>
    public static bool CheckBox(Vector2 center, Vector2 size, int layerMask = AllLayers)
    {
        List<Collider2D> hits = Current.scratch;
        OverlapBox(center, size, hits, layerMask);
        return hits.Count > 0;
    }

    /// <summary>Whether any collider, with its <see cref="Collider2D.Thickness"/>, touches a solid box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 size, int layerMask = AllLayers)
    {
        List<Collider2D> hits = Current.scratch;
        OverlapBox(center.AsVector2(), size.AsVector2(), hits, layerMask);
        foreach (Collider2D hit in hits)
        {
            if (MathF.Abs(hit.Node.Depth - center.Z) <= (hit.Thickness + size.Z) / 2)
            {
                return true;
            }
        }

        return false;
    }

    private static int TopmostFirst(Collider2D a, Collider2D b) => Rank(a).CompareTo(Rank(b));

    private static (int, float, float, int) Rank(Collider2D collider)
    {
        Rect bounds = collider.Entry.Bounds;
        return (-collider.Priority, collider.Node.Depth, bounds.Width * bounds.Height, -collider.Sequence);
    }
}
