namespace Lanterndeep.Engine.Spatial;

/// <summary>
/// Finds the components in a rectangle. Each is kept in the cell under its centre; one that moves waits in a list and
/// is sorted in by the next query, so that moving costs nearly nothing while nobody looks. A cell keeps what a query
/// asks of each component beside it, so that a query need not visit those it passes over.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 8;

    private readonly Dictionary<(int X, int Y), Bucket> cells = [];
    private readonly Bucket oversized = new();
    private readonly Bucket stale = new();
    private readonly List<SpatialComponent> lastFound = [];
    private (Rect Area, int LayerMask, int LowestRank)? lastQuery;
    private int lastSequence;

    public void Add(SpatialComponent item)
    {
        lastQuery = null;
        if (item.Sequence == 0)
        {
            item.Sequence = ++lastSequence;
        }

        stale.Put(item);
    }

    public void Remove(SpatialComponent item)
    {
        lastQuery = null;
        item.Entry.Bucket.Take(item);
    }

    public void MarkStale(SpatialComponent item)
    {
        lastQuery = null;
        if (item.Entry.Bucket != stale)
        {
            item.Entry.Bucket.Take(item);
            stale.Put(item);
        }
    }

    /// <summary>Forgets the findings of the last query, for a change that the grid is not told of.</summary>
    public void Forget() => lastQuery = null;

    /// <summary>
    /// Like <see cref="Query"/>, but reuses the findings of the last query if it covered the area on the same layers,
    /// from as low a rank, and nothing has been added, removed or moved since. Their order is then that of the last
    /// query, and they may include some of a lower rank.
    /// </summary>
    public void QueryAgain<T>(in Rect area, int layerMask, List<T> found, int lowestRank = int.MinValue)
        where T : SpatialComponent
    {
        if (lastQuery is not { } last || last.LayerMask != layerMask || last.LowestRank > lowestRank
            || !last.Area.Contains(area.Min) || !last.Area.Contains(area.Max))
        {
            Query(area, layerMask, found, lowestRank);
            return;
        }

        found.Clear();
        foreach (SpatialComponent item in lastFound)
        {
            if (item.Entry.Bounds.Touches(area))
            {
                found.Add((T)item);
            }
        }
    }

    /// <summary>
    /// Replaces the list's contents with what touches the area, on the given layers, and leaves out what has a
    /// <see cref="SpatialComponent.Rank"/> below the lowest.
    /// </summary>
    public void Query<T>(in Rect area, int layerMask, List<T> found, int lowestRank = int.MinValue)
        where T : SpatialComponent
    {
        SortIn();
        found.Clear();
        QueryFresh(area, new Filter(area, layerMask, lowestRank), found);
        lastFound.Clear();
        foreach (T item in found)
        {
            lastFound.Add(item);
        }

        lastQuery = (area, layerMask, lowestRank);
    }

    /// <summary>Puts what has been enabled, moved or resized in its cell, as each query does first.</summary>
    public void SortIn()
    {
        while (stale.Count > 0)
        {
            SpatialComponent item = stale.Last;
            Rect bounds = item.Bounds;
            item.Entry.Bounds = bounds;
            stale.Take(item);
            item.OnIndexed();
            (bounds.Width > CellSize || bounds.Height > CellSize ? oversized : Cell(bounds.Center)).Put(item);
        }
    }

    private void QueryFresh<T>(in Rect area, in Filter filter, List<T> found)
        where T : SpatialComponent
    {
        oversized.Collect(filter, found);

        // What is not oversized reaches at most half a cell out of its own.
        (int left, int bottom) = CellAt(area.Min - new Vector2(CellSize / 2));
        (int right, int top) = CellAt(area.Max + new Vector2(CellSize / 2));
        if ((right + 1.0 - left) * (top + 1.0 - bottom) > cells.Count)
        {
            foreach (((int x, int y), Bucket cell) in cells)
            {
                if (x >= left && x <= right && y >= bottom && y <= top)
                {
                    cell.Collect(filter, found);
                }
            }

            return;
        }

        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (cells.TryGetValue((x, y), out Bucket? cell))
                {
                    cell.Collect(filter, found);
                }
            }
        }
    }

    private static (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private Bucket Cell(Vector2 point)
    {
        (int, int) key = CellAt(point);
        if (!cells.TryGetValue(key, out Bucket? cell))
        {
            cells[key] = cell = new Bucket();
        }

        return cell;
    }

    /// <summary>Where the grid keeps a component.</summary>
    internal struct Entry
    {
        public Bucket Bucket;
        public int Index;
        public Rect Bounds;
    }

    internal readonly record struct Filter(Rect Area, int LayerMask, int LowestRank);

    /// <summary>A cell's components, each with the bounds, the layer and the rank that it was sorted in with.</summary>
    internal sealed class Bucket
    {
        private Slot[] slots = new Slot[4];

        public int Count { get; private set; }

        public SpatialComponent Last => slots[Count - 1].Item;

        public void Put(SpatialComponent item)
        {
            if (Count == slots.Length)
            {
                Array.Resize(ref slots, 2 * Count);
            }

            (item.Entry.Bucket, item.Entry.Index) = (this, Count);
            slots[Count++] = new Slot(item.Entry.Bounds, 1 << item.Node.Layer, item.Rank, item);
        }

        public void Take(SpatialComponent item)
        {
            int index = item.Entry.Index;
            Slot last = slots[--Count];
            slots[index] = last;
            last.Item.Entry.Index = index;
            slots[Count] = default;
        }

        public void Collect<T>(in Filter filter, List<T> found)
            where T : SpatialComponent
        {
            for (int i = 0; i < Count; i++)
            {
                ref readonly Slot slot = ref slots[i];
                if (slot.Bounds.Touches(filter.Area) && (filter.LayerMask & slot.Layer) != 0
                    && slot.Rank >= filter.LowestRank)
                {
                    found.Add((T)slot.Item);
                }
            }
        }

        private readonly record struct Slot(Rect Bounds, int Layer, int Rank, SpatialComponent Item);
    }
}
