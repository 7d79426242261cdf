namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Makes room for the stocks that the colony is asked for. An area holds one unit on each tile, so a counter that
/// stays below what a price or an objective asks, long after its good was put first, has run out of room: the player
/// walls in a new area of the missing size and gives it that good.
/// </summary>
public sealed partial class Storerooms
{
    /// <summary>The title of the panel of a free building spot.</summary>
    private const string BuildingChoice = "Choose a building";

    /// <summary>How long a counter may stay below its best before the player takes it that its areas are full.</summary>
    private const double StallSeconds = 40;

    /// <summary>How long a price is kept in mind after its panel was last seen.</summary>
    private const double MemorySeconds = 120;

    private const int SmallestRoom = 4;

    /// <summary>
    /// How long a stock that got a new area may stay where it was before the player takes that area to be lost, as
    /// areas are with a fallen reactor, and walls in another.
    /// </summary>
    private const double RoomedSeconds = 300;

    /// <summary>How long a good that the task panel did not offer is left before the panel is tried again.</summary>
    private const double RefusalSeconds = 90;

    /// <summary>How long after the guide last led to an area of its own the player leaves that area to it.</summary>
    private const double GuidedSeconds = 120;

    private const string Worker = "resources/worker";

    /// <summary>What the guide says while it leads the player to wall in an area and give it a task.</summary>
    private static readonly string[] AreaGuides =
        ["Start the new area here.", "Press the marker to give this area a task.", "Press this tile to plan a wall."];

    /// <summary>
    /// The most that a stock was seen at, and since when: a stock that workers eat from falls and fills again, but
    /// rises no higher than its room.
    /// </summary>
    private readonly Dictionary<string, (int Count, double Since)> counters = [];

    /// <summary>What each good is wanted for, and when that was last seen.</summary>
    private readonly Dictionary<string, (int Count, double Seen)> wants = [];

    /// <summary>
    /// The count at which each good last got a new area, and when, so that a stock that stays put gets no second
    /// soon after.
    /// </summary>
    private readonly Dictionary<string, (int Count, double When)> roomedAt = [];

    /// <summary>
    /// Goods that the task panel did not offer, and when: one that is locked may be offered once it is researched.
    /// </summary>
    private readonly Dictionary<string, double> notForAreas = new() { [Worker] = double.PositiveInfinity };

    /// <summary>When the guide was last seen leading the player to an area of its own.</summary>
    private double guidedAt = double.NegativeInfinity;

    /// <summary>The caves, by their numbers, in which the player has looked for room in vain.</summary>
    private readonly HashSet<int> searched = [];

    /// <summary>The caves, by their numbers, in which the player has seen a reactor, which siegers come for.</summary>
    private readonly HashSet<int> exposed = [];

    private Walling? walling;

    private readonly Recipes recipes = new();

    private readonly Dancers dancers = new();

    /// <summary>
    /// Goods whose room is made as soon as they are wanted, before any other, such as what walls are made of or what
    /// the defence burns, and when they were last asked for so.
    /// </summary>
    private readonly Dictionary<string, double> urgent = [];

    /// <summary>How long a good asked for at once stays first among those that lack room.</summary>
    private const double UrgentSeconds = 10;

    /// <summary>How long the player leaves the help before reading it again for a recipe.</summary>
    private const double HelpSeconds = 300;

    /// <summary>The longest the player reads the help for.</summary>
    private const double ReadingSeconds = 40;

    /// <summary>A good whose stock stands still and whose recipe the player has not read yet.</summary>
    private string? unknownRecipe;

    /// <summary>The goods whose recipe the player has looked for in the help: one not there is mined.</summary>
    private readonly HashSet<string> lookedUp = [];

    /// <summary>The pages of the help shown so far, by their buttons.</summary>
    private readonly HashSet<int> pagesRead = [];

    private double? helpOpenedAt;
    private double helpAgainAt = double.NegativeInfinity;

    /// <summary>Areas walled in that have no task yet.</summary>
    private readonly List<Walling> idle = [];

    /// <summary>Goods that get an area before any other, with the tiles that each is to hold.</summary>
    private readonly Dictionary<string, int> first = [];

    /// <summary>Whether an area is being walled in, or one is still to be begun before any other.</summary>
    public bool IsMakingRoom => walling != null || first.Count > 0;

    /// <summary>Walls in an area for a good before any other, unless the player gave it one already.</summary>
    public void MakeRoomFirst(string good, int tiles, double now)
    {
        if (!roomedAt.ContainsKey(good))
        {
            first[good] = tiles;
            counters.TryAdd(good, (0, now));
        }
    }

    /// <summary>
    /// Decides what to wall in next; a good that another habit saw asked for, such as by a research card's price, is
    /// taken as wanted too.
    /// </summary>
    public Intent? Decide(Look look, Want? asked = null)
    {
        if (asked != null)
        {
            Ask(asked, look.Time);
        }

        Notice(look);
        if (walling is { } under)
        {
            Intent? step = under.Decide(look);
            if (under.IsOver)
            {
                // A good under a lock may be offered once researched; one not on offer at all is made elsewhere.
                foreach (string refused in under.Refused)
                {
                    notForAreas[refused] = under.WasLocked ? look.Time : double.PositiveInfinity;
                }

                // An area that never got its task leaves the stock where it was, and room is looked for anew; the
                // area stands walled in, ready for the next good that lacks room.
                if (!under.IsTasked)
                {
                    roomedAt.Remove(under.Good);
                }

                if (!under.IsTasked && under.Refused.Count > 0)
                {
                    idle.Add(under);
                }

                walling = null;
            }

            return step;
        }

        return ReadHelp(look) ?? ((First() ?? Due(look)) is { } due ? Plan(look, due) : null);
    }

    /// <summary>
    /// Reads the help through, page by page, for the recipe of a good whose stock stands still: the help writes out
    /// the recipes of what it teaches. The player closes it once every page has been shown.
    /// </summary>
    private Intent? ReadHelp(Look look)
    {
        if (helpOpenedAt is { } opened && look.Time - opened < ReadingSeconds)
        {
            if (!look.PicturesNamed("ui/backdrop").Any())
            {
                return look.Time - opened < 2 ? new Intent("wait for the help", _ => null) : Stop();
            }

            Box? page = look.PicturesNamed("ui/panel").Where(panel => !panel.InWorld)
                .MaxBy(panel => panel.Box.Size.X * panel.Box.Size.Y)?.Box;
            Control? next = page is not { } shown ? null : look.Frame.Controls
                .Where(control => !control.InWorld && control.Has(ControlState.Enabled)
                    && control.Box.Max.X < shown.Min.X && control.Box.Size.X > control.Box.Size.Y
                    && !pagesRead.Contains(control.Id))
                .OrderByDescending(control => control.Box.Max.Y)
                .FirstOrDefault();
            if (next != null)
            {
                pagesRead.Add(next.Id);
                return Intent.Press("read a page of the help", next);
            }

            Stop();
            return Intent.Close(look, "close the help");
        }

        if (helpOpenedAt != null)
        {
            Stop();
        }

        if (unknownRecipe is not { } good || look.Time < helpAgainAt || look.PicturesNamed("ui/panel").Any()
            || look.PicturesNamed("ui/backdrop").Any() || look.ButtonWith("hud/help") is not { } help)
        {
            return null;
        }

        unknownRecipe = null;
        lookedUp.Add(good);
        helpAgainAt = look.Time + HelpSeconds;
        return new Intent($"look up in the help what {Prices.Good(good)} is made of", hands =>
        {
            helpOpenedAt = look.Time;
            pagesRead.Clear();
            return hands.Press(help.Box.Center);
        });

        Intent? Stop()
        {
            helpOpenedAt = null;
            return null;
        }
    }

    /// <summary>
    /// A stock that stands still below what is asked may lack what it is made of rather than room: a good of its
    /// recipe that the bar of stocks shows no counter for, or one at none, is wanted in an area of its own.
    /// </summary>
    private void WantIngredients(Look look, bool barShown)
    {
        foreach ((string good, (int asked, double seen)) in wants.ToList())
        {
            if (look.Time - seen > MemorySeconds || !counters.TryGetValue(good, out var counter)
                || counter.Count >= asked || look.Time - counter.Since < StallSeconds)
            {
                continue;
            }

            if (recipes.Of(good) is not { } ingredients)
            {
                unknownRecipe ??= lookedUp.Contains(good) || Dancers.Mined.Contains(good) ? null : good;
                continue;
            }

            // A good of the recipe with no counter has never been made; one at none, such as ammo that the turrets
            // burn, is used up as soon as it is made: either way the stock waits on it.
            foreach (string lacking in ingredients.Where(part => barShown && Stocks.Count(look, part) is null or 0))
            {
                int before = wants.TryGetValue(lacking, out var known) ? known.Count : 0;
                wants[lacking] = (Math.Max(before, SmallestRoom), look.Time);
                counters.TryAdd(lacking, (0, look.Time));
                if (rushed.Contains(good) && rushed.Add(lacking))
                {
                    Stalled(lacking, look.Time);
                }
            }
        }
    }

    private void Notice(Look look)
    {
        foreach (Want want in Wants.OnCards(look)
                     .Concat(Asked(look).Where(price => !price.IsMet).Select(p => new Want(p.Good, p.Need))))
        {
            int before = wants.TryGetValue(want.Good, out var known) && look.Time - known.Seen < MemorySeconds
                ? known.Count
                : 0;
            wants[want.Good] = (Math.Max(before, want.Count), look.Time);
        }

        // A price that asks for a mined good of which the colony has none waits on nothing but room for it.
        foreach (Price price in Asked(look).Where(price => price.Have == 0 && Dancers.Mined.Contains(price.Good)))
        {
            urgent[price.Good] = look.Time;
        }

        // The bar of stocks shows a counter only for a good that the colony has had: none there is none yet.
        bool barShown = Stocks.Count(look, Worker) != null;
        foreach (string good in wants.Keys)
        {
            int? count = Stocks.Count(look, good) ?? (barShown ? 0 : null);
            // A best that the stock has not come back to for long was room that is lost.
            if (count is { } shown && (!counters.TryGetValue(good, out var last) || last.Count < shown
                    || (shown < last.Count && look.Time - last.Since >= RoomedSeconds)))
            {
                counters[good] = (shown, look.Time);
            }
        }

        recipes.Learn(look);
        dancers.Watch(look, this);
        foreach (string material in WallStock.Lacking(look))
        {
            AskNow(new Want(material, WallStock.RoomWanted), look.Time);
        }

        WantMadeNowhere(look);
        WantIngredients(look, barShown);
        if (AreaGuides.Any(look.Shows))
        {
            guidedAt = look.Time;
        }
    }

    /// <summary>
    /// Takes it that a good is wanted at once, for a need that cannot wait for its counter to stand still: the colony
    /// keeps none of it and something stands idle without it.
    /// </summary>
    public void AskNow(Want want, double now)
    {
        Ask(want, now);
        urgent[want.Good] = now;
    }

    private bool IsUrgent(string good, double now) =>
        urgent.TryGetValue(good, out double asked) && now - asked < UrgentSeconds;

    /// <summary>
    /// Goods wanted for something that blocks the way now, such as the turret that is to break eggs: the player does
    /// not wait to see their stock stand still before making room, nor for what they are made of.
    /// </summary>
    private readonly HashSet<string> rushed = [];

    /// <summary>
    /// Takes it that a good is wanted at once, and that its stock, had it room, would have shown by now: a stock at
    /// none that nothing was seen to make gets an area without the wait that tells a full one.
    /// </summary>
    public void Rush(Want want, double now)
    {
        Ask(want, now);
        rushed.Add(want.Good);
        Stalled(want.Good, now);
    }

    /// <summary>Dates a stock's stand back far enough that it counts as standing still already.</summary>
    private void Stalled(string good, double now)
    {
        (int count, double since) = counters.GetValueOrDefault(good, (0, now));
        counters[good] = (count, Math.Min(since, now - StallSeconds));
    }

    /// <summary>
    /// A good that a panel marks as made nowhere, such as a farm's fertiliser, is wanted in an area of its own, or a
    /// forge where no area takes it; of the buildings that a spot offers, only the one that a card speaks of counts,
    /// and the cards of the research tree, looked through for many reasons, ask for nothing by it.
    /// </summary>
    private void WantMadeNowhere(Look look)
    {
        if (!AsksFor(look) || Lore.ResearchTree.IsOpen(look))
        {
            return;
        }

        foreach (string good in MadeNowhere.InPanels(look).Where(good => good != Worker))
        {
            Ask(new Want(good, SmallestRoom), look.Time);
            counters.TryAdd(good, (Stocks.Count(look, good) ?? 0, look.Time));
        }
    }

    /// <summary>
    /// Takes it that a good that has an area of its own already is wanted, as research is by a card of the tree: if
    /// its stock stands still, what it is made of may be lacking, and no second area is walled for it soon.
    /// </summary>
    public void AskMadeOf(Want want, double now)
    {
        Ask(want, now);
        roomedAt.TryAdd(want.Good, (int.MaxValue, now));
    }

    /// <summary>Takes it that a good is wanted, for a need that no price or card shows, such as ammo for a turret.</summary>
    public void Ask(Want want, double now)
    {
        int before = wants.TryGetValue(want.Good, out var known) && now - known.Seen < MemorySeconds ? known.Count : 0;
        wants[want.Good] = (Math.Max(before, want.Count), now);
    }

    /// <summary>
    /// The prices on the open panels that the colony is asked to pay. Of the buildings that a building spot offers,
    /// only the price of one that an objective card speaks of is, by the first word of its name, such as the golem
    /// forge for "forge a golem": the others are only looked at, and what they cost is no reason to make room, or to
    /// give a scarce spot to a forge for it.
    /// </summary>
    private static IEnumerable<Price> Asked(Look look) => AsksFor(look) ? Prices.Read(look) : [];

    /// <summary>Whether what the open panels ask for is the colony's to make: see <see cref="Asked"/>.</summary>
    private static bool AsksFor(Look look) =>
        !look.Shows(BuildingChoice) || look.Frame.Texts
            .Where(text => !text.InWorld && look.IsInPanel(text.Box))
            .Select(text => BoldName().Match(text.Value))
            .Where(name => name.Success)
            .Select(name => name.Groups["name"].Value.Trim().Split(' ')[0])
            .Any(word => look.Frame.Texts.Any(card => !card.InWorld && !look.IsInPanel(card.Box)
                && card.Value.Contains(word, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// The goods asked for that no area makes, with the most asked: a forge or a farm must make them.
    /// </summary>
    public IEnumerable<Want> Unmade(Look look) =>
        wants.Where(pair => look.Time - pair.Value.Seen <= MemorySeconds && pair.Key != Worker
                && notForAreas.GetValueOrDefault(pair.Key) == double.PositiveInfinity
                && counters.TryGetValue(pair.Key, out var counter) && counter.Count < pair.Value.Count)
            .Select(pair => new Want(pair.Key, pair.Value.Count));

    /// <summary>A good that gets an area before any other, and its tiles.</summary>
    private (string Good, int Asked, int Lacking)? First() =>
        first.Select(soon => (soon.Key, soon.Value, soon.Value)).Cast<(string, int, int)?>().FirstOrDefault();

    /// <summary>A good whose counter has stood still below what is asked, and how many tiles it lacks.</summary>
    private (string Good, int Asked, int Lacking)? Due(Look look)
    {
        foreach ((string good, (int asked, double seen)) in wants.OrderBy(pair => !IsUrgent(pair.Key, look.Time)))
        {
            if (look.Time - seen <= MemorySeconds && look.Time - guidedAt >= GuidedSeconds
                && !(notForAreas.TryGetValue(good, out double refusedAt) && look.Time - refusedAt < RefusalSeconds)
                && counters.TryGetValue(good, out var counter) && counter.Count < asked
                && (look.Time - counter.Since >= StallSeconds
                    || (IsUrgent(good, look.Time) && !(roomedAt.TryGetValue(good, out var roomed)
                        && look.Time - roomed.When < RoomedSeconds)))
                && !(roomedAt.TryGetValue(good, out var before) && before.Count >= counter.Count
                    && look.Time - before.When < RoomedSeconds))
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
        if (idle.FirstOrDefault(area => area.Tiles >= Math.Min(due.Lacking, SmallestRoom)) is { } empty)
        {
            idle.Remove(empty);
            first.Remove(due.Good);
            roomedAt[due.Good] = (counters[due.Good].Count, look.Time);
            walling = empty.For(due.Good, look.Time);
            return new Intent($"give {name} the area that has no task", _ => null);
        }

        // While the view glides from one cave to another, nothing takes a press: the search waits.
        List<Shortcut> caves = Shortcuts.Read(look);
        if (!look.Frame.Controls.Any(control => control.Has(ControlState.Enabled)))
        {
            return new Intent("wait for the view to reach the cave", _ => null);
        }

        // Siegers strike a cave's reactor, and if it falls the cave's stores go with it: a new area goes first into
        // a cave where no reactor has been seen, while one of those is left to look in.
        bool struck = look.Frame.Pictures.Any(picture => picture.InWorld
            && picture.Name.StartsWith("reactors/body_", StringComparison.Ordinal));
        List<int> here = [.. caves.Where(cave => cave.IsSelected).Select(cave => cave.Number)];
        exposed.UnionWith(struck ? here : []);
        if (struck && caves.FirstOrDefault(cave => cave.Number > 0 && !searched.Contains(cave.Number)
                && !exposed.Contains(cave.Number)) is { } safer)
        {
            // It is looked in once: a press that takes the view nowhere is not made again.
            searched.Add(safer.Number);
            return Intent.Press($"look for room for {name} in cave {safer.Number}, away from the siegers", safer.Button);
        }

        searched.UnionWith(here);

        if (CaveView.Read(look) is { } view && Walling.Start(look, view, due.Good, due.Lacking) is { } started)
        {
            searched.Clear();
            first.Remove(due.Good);
            roomedAt[due.Good] = (counters[due.Good].Count, look.Time);
            walling = started;
            return new Intent($"make room for {due.Asked} {name}", _ => null);
        }

        if (caves.FirstOrDefault(cave => !searched.Contains(cave.Number)) is { } other)
        {
            return Intent.Press($"look for room for {name} in cave {other.Number}", other.Button);
        }

        // With no room in any cave, the player looks again only once the counter has stood still anew.
        searched.Clear();
        first.Remove(due.Good);
        counters[due.Good] = (counters[due.Good].Count, look.Time);
        return new Intent($"find no room for {due.Lacking} more {name}", _ => null);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"<b>(?<name>[^<]+)</b>")]
    private static partial System.Text.RegularExpressions.Regex BoldName();
}
