using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>
/// Holds sprites as pixels, at the sizes they are being drawn at. A missing size is painted in the background while
/// the nearest one stands in, and the pages that were used longest ago make room for new ones. A sprite with no raster
/// at all is left out of the frame until its first is painted, which takes a frame or two: the frame never waits.
/// </summary>
/// <param name="context">The graphics card, or null to keep pages in memory.</param>
/// <param name="waitForDetail">Paints every missing size at once, so that a single frame is exact.</param>
/// <param name="kept">Sprites whose latest raster stays however long it goes unused.</param>
internal sealed class SpriteAtlas(GRRecordingContext? context, bool waitForDetail, IReadOnlySet<Sprite>? kept = null)
    : IDisposable
{
    private const int LargestSharedSide = 400;

    /// <summary>A raster of this many pixels is quick enough to paint in the middle of a frame.</summary>
    private const int QuickArea = 256 * 256;
    private const int UploadAreaPerFrame = 512 * 512;

    /// <summary>A zoom passes through many levels. Large rasters are painted only where it rests.</summary>
    private const int FramesOfRest = 12;

    private readonly Dictionary<Sprite, Ladder> ladders = [];
    private readonly Dictionary<Sprite, Ladder> additiveLadders = [];
    private readonly List<AtlasPage> pages = [];
    private readonly Queue<(Ladder Ladder, int Level, SpriteRaster Raster)> painting = [];
    private long frame;

    public long Bytes { get; private set; }

    /// <summary>Counts every time that a raster of another size, or none, had to do.</summary>
    public long StandInsGiven { get; private set; }

    /// <summary>Takes in what was painted in the background and trims the pages to the budget.</summary>
    /// <param name="budget">Bytes of pages to keep, unless one frame needs more.</param>
    public void BeginFrame(long budget)
    {
        Trim(budget);
        frame++;
        int uploaded = 0;
        for (int left = painting.Count; left > 0 && uploaded < UploadAreaPerFrame; left--)
        {
            var job = painting.Dequeue();
            if (!job.Raster.IsDone)
            {
                painting.Enqueue(job);
                continue;
            }

            job.Ladder.IsPainting = false;
            if (job.Ladder.At(job.Level) == null)
            {
                Hold(job.Ladder, job.Level, job.Raster).Page.Upload();
                uploaded += job.Raster.Size.Width * job.Raster.Size.Height;
            }
        }
    }

    /// <summary>
    /// The best raster at hand for drawing the sprite at so many pixels per unit; null while the first is painted.
    /// </summary>
    /// <remarks>
    /// With <paramref name="exact"/> nothing blurred stands in, whatever time that takes: only the next larger raster,
    /// which has been prepared for a view that is a little closer.
    /// </remarks>
    public AtlasRegion? Get(Sprite sprite, float scale, bool additive, bool exact = false)
    {
        Ladder ladder = LadderOf(sprite, additive);
        int level = Math.Min(DetailLevel.For(sprite, scale), ladder.Highest);
        AtlasRegion? region = ladder.At(level)
            ?? (exact && !waitForDetail ? ladder.At(level + 1) ?? TakePainting(ladder, level + 1) : null)
            ?? (exact || waitForDetail ? PaintNow(ladder, level) : StandIn(ladder, level));
        region?.Page.LastUsedFrame = frame;
        return region;
    }

    /// <summary>
    /// Has the raster for drawing the sprite at so many pixels per unit painted in the background, unless it is at hand
    /// or on its way, and keeps it as if it had been drawn.
    /// </summary>
    public void Prepare(Sprite sprite, float scale, bool additive)
    {
        Ladder ladder = LadderOf(sprite, additive);
        int level = Math.Min(DetailLevel.For(sprite, scale), ladder.Highest);
        if (ladder.At(level) is { } region)
        {
            region.Page.LastUsedFrame = frame;
        }
        else if (!ladder.IsPainting)
        {
            Enqueue(ladder, level);
        }
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Ladder LadderOf(Sprite sprite, bool additive)
    {
        Dictionary<Sprite, Ladder> known = additive ? additiveLadders : ladders;
        if (!known.TryGetValue(sprite, out Ladder? ladder))
        {
            known[sprite] = ladder = new Ladder(sprite, additive);
        }

        return ladder;
    }

    /// <summary>The nearest raster, while the one wanted is painted in the background if it is worth it.</summary>
    private AtlasRegion? StandIn(Ladder ladder, int level)
    {
        int quick = DetailLevel.Within(ladder.Sprite, QuickArea);
        AtlasRegion? nearest = ladder.Nearest(level);
        StandInsGiven++;
        bool isDue = ladder.CountWanted(level, frame) >= FramesOfRest || level <= quick || nearest == null;
        if (isDue && !ladder.IsPainting)
        {
            if (nearest == null && level > quick)
            {
                // A small raster of a large sprite is soon painted, and then stands in for the sharp one.
                Enqueue(ladder, quick);
            }

            Enqueue(ladder, level);
        }

        return nearest;
    }

    private void Enqueue(Ladder ladder, int level)
    {
        ladder.IsPainting = true;
        painting.Enqueue((ladder, level, ladder.Paint(level)));
    }

    /// <summary>Places a raster that is being painted in the background, if there is one of that level.</summary>
    private AtlasRegion? TakePainting(Ladder ladder, int level) =>
        level < DetailLevel.Count && Painting(ladder, level) is { } raster
            ? Hold(ladder, level, raster)
            : null;

    private SpriteRaster? Painting(Ladder ladder, int level)
    {
        foreach ((Ladder Ladder, int Level, SpriteRaster Raster) job in painting)
        {
            if (job.Ladder == ladder && job.Level == level)
            {
                return job.Raster;
            }
        }

        return null;
    }

    /// <summary>Takes the raster that is being painted in the background if it is the one needed.</summary>
    private AtlasRegion PaintNow(Ladder ladder, int level)
    {
        SpriteRaster raster = Painting(ladder, level) ?? ladder.Paint(level);
        FirstUses.Note($"{ladder.Sprite.Id} at {raster.Size.Width}x{raster.Size.Height}");
        return Hold(ladder, level, raster);
    }

    /// <summary>Places a raster as the ladder's level. Of a kept sprite, it is the one page that stays.</summary>
    private AtlasRegion Hold(Ladder ladder, int level, SpriteRaster raster)
    {
        AtlasRegion region = ladder.Regions[level] = Place(raster);
        if (kept?.Contains(ladder.Sprite) == true)
        {
            foreach (AtlasRegion? other in ladder.Regions)
            {
                other?.Page.IsKept = false;
            }

            region.Page.IsKept = true;
        }

        return region;
    }

    private AtlasRegion Place(SpriteRaster raster)
    {
        if (Math.Max(raster.Size.Width, raster.Size.Height) > LargestSharedSide)
        {
            return Add(new SinglePage(context, raster)).Region;
        }

        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if ((pages[i] as SharedPage)?.TryAdd(raster) is { } region)
            {
                pages[i].LastUsedFrame = frame;
                return region;
            }
        }

        return Add(new SharedPage(context)).TryAdd(raster)!;
    }

    private T Add<T>(T page)
        where T : AtlasPage
    {
        page.LastUsedFrame = frame;
        pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    private void Trim(long budget)
    {
        while (Bytes > budget && pages.Where(static page => !page.IsKept).MinBy(static page => page.LastUsedFrame) is
            { } oldest)
        {
            if (oldest.LastUsedFrame == frame)
            {
                return;
            }

            pages.Remove(oldest);
            Bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }

    /// <summary>The rasters of one sprite, by detail level.</summary>
    private sealed class Ladder(Sprite sprite, bool additive)
    {
        private readonly (long From, long To)[] wanted = new (long, long)[DetailLevel.Count];

        public Sprite Sprite => sprite;

        public int Highest { get; } = DetailLevel.Highest(sprite);

        public AtlasRegion?[] Regions { get; } = new AtlasRegion?[DetailLevel.Count];

        public bool IsPainting { get; set; }

        public SpriteRaster Paint(int level) => new(sprite, DetailLevel.Scale(level), additive);

        /// <summary>Notes that a level is missed now, and says for how many frames on end it has been.</summary>
        public long CountWanted(int level, long frame)
        {
            wanted[level] = (frame - wanted[level].To > 1 ? frame : wanted[level].From, frame);
            return frame - wanted[level].From;
        }

        public AtlasRegion? At(int level) =>
            level is >= 0 and < DetailLevel.Count && Regions[level] is { Page.IsDisposed: false } held ? held : null;

        public AtlasRegion? Nearest(int level)
        {
            for (int step = 1; step < DetailLevel.Count; step++)
            {
                if ((At(level + step) ?? At(level - step)) is { } region)
                {
                    return region;
                }
            }

            return null;
        }
    }
}
