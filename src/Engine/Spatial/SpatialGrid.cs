namespace Lanterndeep.Engine.Spatial;

/// <summary>
/// Finds the components in a rectangle. Each is kept in the cell under its centre; one that moves waits in a list and
/// is sorted in by the next query, so that moving costs nearly nothing while nobody looks.
/// </summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 8;

    private readonly Dictionary<(int X, int Y), List<SpatialComponent>> cells = [];
    private readonly List<SpatialComponent> oversized = [];
    private readonly List<SpatialComponent> stale = [];
    private readonly List<SpatialComponent> lastFound = [];
    private (Rect Area, int LayerMask)? lastQuery;
    private int lastSequence;

    public void Add(SpatialComponent item)
    {
        lastQuery = null;
        if (item.Sequence == 0)
        {
            item.Sequence = ++lastSequence;
        }

        Put(item, stale);
    }

    public void Remove(SpatialComponent item)
    {
        lastQuery = null;
        Take(item);
    }

    public void MarkStale(SpatialComponent item)
    {
        lastQuery = null;
        if (item.Entry.List != stale)
        {
            Take(item);
            Put(item, stale);
        }
    }

    /// <summary>Forgets the findings of the last query, for a change that the grid is not told of.</summary>
    public void Forget() => lastQuery = null;

    /// <summary>
    /// Like <see cref="Query"/>, but reuses the findings of the last query if it covered the area on the same layers and
    /// nothing has been added, removed or moved since. Their order is then that of the last query.
    /// </summary>
    public void QueryAgain<T>(in Rect area, int layerMask, List<T> found)
        where T : SpatialComponent
    {
        if (lastQuery is not { } last || last.LayerMask != layerMask
            || !last.Area.Contains(area.Min) || !last.Area.Contains(area.Max))
        {
            Query(area, layerMask, found);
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

    /// <summary>Replaces the list's contents with what touches the area, on the given layers.</summary>
    public void Query<T>(in Rect area, int layerMask, List<T> found)
        where T : SpatialComponent
    {
        SortIn();
        found.Clear();
        QueryFresh(area, layerMask, found);
        lastFound.Clear();
        foreach (T item in found)
        {
            lastFound.Add(item);
        }

        lastQuery = (area, layerMask);
    }

    /// <summary>Puts what has been enabled, moved or resized in its cell, as each query does first.</summary>
    public void SortIn()
    {
        while (stale.Count > 0)
        {
            SpatialComponent item = stale[^1];
            Rect bounds = item.Bounds;
            item.Entry.Bounds = bounds;
            Take(item);
            Put(item, bounds.Width > CellSize || bounds.Height > CellSize ? oversized : Cell(bounds.Center));
            item.OnIndexed();
        }
    }

    private void QueryFresh<T>(in Rect area, int layerMask, List<T> found)
        where T : SpatialComponent
    {
        Collect(oversized, area, layerMask, found);

        // What is not oversized reaches at most half a cell out of its own.
        (int left, int bottom) = CellAt(area.Min - new Vector2(CellSize / 2));
        (int right, int top) = CellAt(area.Max + new Vector2(CellSize / 2));
        if ((right + 1.0 - left) * (top + 1.0 - bottom) > cells.Count)
        {
            foreach (((int x, int y), List<SpatialComponent> cell) in cells)
            {
                if (x >= left && x <= right && y >= bottom && y <= top)
                {
                    Collect(cell, area, layerMask, found);
                }
            }

            return;
        }

        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (cells.TryGetValue((x, y), out List<SpatialComponent>? cell))
                {
                    Collect(cell, area, layerMask, found);
                }
            }
        }
    }

    private static (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private static void Collect<T>(List<SpatialComponent> items, in Rect area, int layerMask, List<T> found)
        where T : SpatialComponent
    {
        foreach (SpatialComponent item in items)
        {
            if (item.Entry.Bounds.Touches(area) && (layerMask & (1 << item.Node.Layer)) != 0)
            {
                found.Add((T)item);
            }
        }
    }

    private static void Put(SpatialComponent item, List<SpatialComponent> list)
    {
        item.Entry.List = list;
        item.Entry.Index = list.Count;
        list.Add(item);
    }

    private static void Take(SpatialComponent item)
    {
        List<SpatialComponent> list = item.Entry.List;
        SpatialComponent last = list[^1];
        list[item.Entry.Index] = last;
        last.Entry.Index = item.Entry.Index;
        list.RemoveAt(list.Count - 1);
    }

    private List<SpatialComponent> Cell(Vector2 point)
    {
        (int, int) key = CellAt(point);
        if (!cells.TryGetValue(key, out List<SpatialComponent>? cell))
        {
            cells[key] = cell = [];
        }

        return cell;
    }

    /// <summary>Where the grid keeps a component.</summary>
    internal struct Entry
    {
        public List<SpatialComponent> List;
        public int Index;
        public Rect Bounds;
    }
}
