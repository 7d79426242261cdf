namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Makes room for the stocks that the colony is asked for. An area holds one unit on each tile, so a counter that
/// stays below what a price or an objective asks, long after its good was put first, has run out of room: the player
/// walls in a new area of the missing size and gives it that good.
/// </summary>
public sealed class Storerooms
{
    /// <summary>How long a counter may stay below its best before the player takes it that its areas are full.</summary>
    private const double StallSeconds = 40;

    /// <summary>How long a price is kept in mind after its panel was last seen.</summary>
    private const double MemorySeconds = 120;

    private const int SmallestRoom = 4;

    /// <summary>
    /// The most that a stock was seen at, and since when: a stock that workers eat from falls and fills again, but
    /// rises no higher than its room.
    /// </summary>
    private readonly Dictionary<string, (int Count, double Since)> counters = [];

    /// <summary>What each good is wanted for, and when that was last seen.</summary>
    private readonly Dictionary<string, (int Count, double Seen)> wants = [];

    /// <summary>The count at which each good last got a new area, so that a stock that stays put gets no second.</summary>
    private readonly Dictionary<string, int> roomedAt = [];

    /// <summary>Goods that no area can make, as the task panel showed.</summary>
    private readonly HashSet<string> notForAreas = ["resources/worker"];

    /// <summary>The caves, by their numbers, in which the player has looked for room in vain.</summary>
    private readonly HashSet<int> searched = [];

    private Walling? walling;

    public Intent? Decide(Look look)
    {
        Notice(look);
        if (walling is { } under)
        {
            Intent? step = under.Decide(look);
            if (under.IsOver)
            {
                notForAreas.UnionWith(under.Refused);
                ForgetUnbuilt(look, under);
                walling = null;
            }

            return step;
        }

        return Due(look) is { } due ? Plan(look, due) : null;
    }

    /// <summary>
    /// A plan given up on before its area got its good leaves the stock without room, so the player walls for it again
    /// once its counter has stood still anew.
    /// </summary>
    private void ForgetUnbuilt(Look look, Walling over)
    {
        if (!over.IsDone && over.Refused.Count == 0 && roomedAt.Remove(over.Good)
            && counters.TryGetValue(over.Good, out var counter))
        {
            counters[over.Good] = (counter.Count, look.Time);
        }
    }

    private void Notice(Look look)
    {
        foreach (Want want in Wants.OnCards(look)
                     .Concat(Prices.Read(look).Where(price => !price.IsMet).Select(p => new Want(p.Good, p.Need))))
        {
            int before = wants.TryGetValue(want.Good, out var known) && look.Time - known.Seen < MemorySeconds
                ? known.Count
                : 0;
            wants[want.Good] = (Math.Max(before, want.Count), look.Time);
        }

        foreach (string good in wants.Keys)
        {
            if (Stocks.Count(look, good) is { } count
                && (!counters.TryGetValue(good, out var last) || last.Count < count))
            {
                counters[good] = (count, look.Time);
            }
        }
    }

    /// <summary>A good whose counter has stood still below what is asked, and how many tiles it lacks.</summary>
    private (string Good, int Asked, int Lacking)? Due(Look look)
    {
        foreach ((string good, (int asked, double seen)) in wants)
        {
            if (look.Time - seen <= MemorySeconds && !notForAreas.Contains(good)
                && counters.TryGetValue(good, out var counter) && counter.Count < asked
                && look.Time - counter.Since >= StallSeconds
                && !(roomedAt.TryGetValue(good, out int before) && before >= counter.Count))
            {
                return (good, asked, Math.Max(asked - counter.Count, SmallestRoom));
            }
        }

        return null;
    }

    /// <summary>Walls in a new area for a good that lacks room, from the cave in view.</summary>
    private Intent? Plan(Look look, (string Good, int Asked, int Lacking) due)
    {
        if (look.PicturesNamed("ui/backdrop").Any())
        {
            return look.ButtonWith("ui/close") is { } shut ? Intent.Press("go back to the cave", shut) : null;
        }

        if (look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        string name = due.Good[(due.Good.IndexOf('/') + 1)..];
        List<Shortcut> caves = Shortcuts.Read(look);
        searched.UnionWith(caves.Where(cave => cave.IsSelected).Select(cave => cave.Number));
        if (CaveView.Read(look) is { } view && Walling.Start(look, view, due.Good, due.Lacking) is { } started)
        {
            searched.Clear();
            roomedAt[due.Good] = counters[due.Good].Count;
            walling = started;
            return new Intent($"make room for {due.Asked} {name}", _ => null);
        }

        if (caves.FirstOrDefault(cave => !searched.Contains(cave.Number)) is { } other)
        {
            return Intent.Press($"look for room for {name} in cave {other.Number}", other.Button);
        }

        // With no room in any cave, the player looks again only once the counter has stood still anew.
        searched.Clear();
        counters[due.Good] = (counters[due.Good].Count, look.Time);
        return new Intent($"find no room for {due.Lacking} more {name}", _ => null);
    }
}
