namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// A rectangle of free floor to wall in as an area: an area forms where floor is closed in by walls on all eight
/// sides, and holds one unit of its good on each tile.
/// </summary>
/// <param name="Inside">The tiles of the area to be.</param>
/// <param name="Gaps">The tiles of its ring that still lack a wall.</param>
public sealed record Plot(IReadOnlyList<Cell> Inside, IReadOnlyList<Cell> Gaps)
{
    /// <summary>No side longer than this, so that workers do not walk far inside an area.</summary>
    private const int LongestSide = 6;

    /// <summary>Beyond this many tiles, floor that walls seem to close in runs on out of sight.</summary>
    private const int LargestEnclosure = 60;

    /// <summary>
    /// The plot of at least that many tiles that takes the fewest new walls, and wastes the fewest tiles; its ring
    /// must touch a wall there already, for a wall is ordered only beside another.
    /// </summary>
    public static Plot? Find(CaveView view, int tiles) =>
        (from width in Enumerable.Range(1, LongestSide)
         let height = (tiles + width - 1) / width
         where height <= LongestSide
         from corner in view.Cells
         let plot = Measure(view, corner, width, height)
         where plot != null
         orderby plot.Gaps.Count + (0.5f * (plot.Inside.Count - tiles)), corner.Y, corner.X
         select plot).FirstOrDefault();

    private static Plot? Measure(CaveView view, Cell corner, int width, int height)
    {
        List<Cell> inside = [];
        List<Cell> gaps = [];
        bool touchesWall = false;
        for (int x = -1; x <= width; x++)
        {
            for (int y = -1; y <= height; y++)
            {
                Cell cell = corner + new Cell(x, y);
                bool onRing = x < 0 || y < 0 || x == width || y == height;
                Ground ground = view[cell];
                if (!onRing && ground is Ground.Floor or Ground.Stored)
                {
                    inside.Add(cell);
                }
                else if (onRing && ground is Ground.Floor or Ground.Stored)
                {
                    gaps.Add(cell);
                }
                else if (onRing && ground == Ground.Wall)
                {
                    touchesWall = true;
                }
                else
                {
                    // Rock, a thing on the floor, or the portal, which is no wall to an area: a ring through any of
                    // them would never close.
                    return null;
                }
            }
        }

        return touchesWall && gaps.Count > 0 && !IsEnclosed(view, inside[0])
            && !gaps.Any(gap => IsEnclosed(view, gap))
            ? new Plot(inside, gaps)
            : null;
    }

    /// <summary>Whether walls close the floor around a tile in already, as they do an area.</summary>
    public static bool IsEnclosed(CaveView view, Cell start)
    {
        HashSet<Cell> reached = [start];
        Queue<Cell> frontier = new([start]);
        while (frontier.TryDequeue(out Cell cell))
        {
            foreach (Cell next in Cell.Around.Select(step => cell + step))
            {
                Ground ground = view[next];
                if (ground is Ground.Unknown or Ground.Rock || reached.Count > LargestEnclosure)
                {
                    return false;
                }

                if (ground != Ground.Wall && reached.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return true;
    }
}
