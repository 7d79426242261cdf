using Lanterndeep.Autoplay.Mind.Colony;

namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// A good that a card of the tree asks for, of which the bar shows no counter, is made nowhere in the colony yet: as
/// Help teaches, goods are made in walled areas given their task. The player walls in an area for it, large enough to
/// hold the most that a card asks of it, in the cave in view or else in the first other cave with room; and walls in
/// another where the bar still shows no counter for it after the first.
/// </summary>
public sealed class ResearchArea
{
    /// <summary>How long the player waits before looking for room again where no cave had any.</summary>
    private const double RetrySeconds = 60;

    /// <summary>How long the view takes to glide into a cave whose button was pressed.</summary>
    private const double GlideSeconds = 2;

    /// <summary>
    /// How many rings the player walls for one good before it takes it that none will do: a ring that closes in no
    /// area, as where it runs by the portal, is walled again elsewhere.
    /// </summary>
    private const int MostTries = 2;

    /// <summary>The goods that the task panel offered no area for.</summary>
    private readonly HashSet<string> refused = [];

    /// <summary>How many rings were walled for each good.</summary>
    private readonly Dictionary<string, int> tries = [];

    /// <summary>The caves, by their numbers, in which the player has looked for room in vain.</summary>
    private readonly HashSet<int> searched = [];

    private (string Good, int Tiles)? wanted;
    private Walling? walling;
    private double retryAt = double.NegativeInfinity;
    private double settledAt = double.NegativeInfinity;

    /// <summary>Whether the player is about an area for research, and the tree waits.</summary>
    public bool IsBusy => wanted != null || walling != null;

    /// <summary>Takes up an area for the good, unless the task panel offered none, or rings for it were walled in vain.</summary>
    public bool Want(string good, int tiles)
    {
        if (IsBusy || refused.Contains(good) || tries.GetValueOrDefault(good) >= MostTries)
        {
            return false;
        }

        wanted = (good, tiles);
        return true;
    }

    public Intent? Decide(Look look)
    {
        if (walling is { } under)
        {
            Intent? step = under.Decide(look);
            if (under.IsOver)
            {
                refused.UnionWith(under.Refused);
                walling = null;
            }

            return step;
        }

        // Room is sought from cave to cave: while a siege is on, the player stays to watch it.
        return wanted is { } want && look.Time >= retryAt && !Defence.SiegeAlarm.Besieged(look).Any()
            ? Plan(look, want.Good, want.Tiles)
            : null;
    }

    private Intent? Plan(Look look, string good, int tiles)
    {
        if (look.PicturesNamed("ui/backdrop").Any())
        {
            return look.ButtonWith("ui/close") is { } shut ? Intent.Press("go back to the caves", shut) : null;
        }

        if (look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        if (look.Time < settledAt)
        {
            return new Intent("watch the view glide into the cave", _ => null);
        }

        string name = Prices.Good(good);
        List<Shortcut> caves = Shortcuts.Read(look);
        searched.UnionWith(caves.Where(cave => cave.IsSelected).Select(cave => cave.Number));
        if (CaveView.Read(look) is { } view && Walling.Start(look, view, good, tiles) is { } started)
        {
            searched.Clear();
            tries[good] = tries.GetValueOrDefault(good) + 1;
            wanted = null;
            walling = started;
            return new Intent($"make an area for {tiles} {name}, which the colony makes nowhere", _ => null);
        }

        if (caves.FirstOrDefault(cave => !searched.Contains(cave.Number)) is { } other)
        {
            settledAt = look.Time + GlideSeconds;
            return Intent.Press($"look for room for {name} in cave {other.Number}", other.Button);
        }

        searched.Clear();
        retryAt = look.Time + RetrySeconds;
        return new Intent($"find no room for {tiles} {name}", _ => null);
    }
}
