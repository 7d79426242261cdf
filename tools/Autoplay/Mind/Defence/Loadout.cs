namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What a player does with a turret's or the reactor's panel open: tries each option that the colony has the goods
/// for, to read what it does, and accepts the one that hits hardest, leaving aside the element that the siegers of
/// the latest siege resist and a good that the colony keeps too little of. A structure that holds the best already is left as it is, for a change throws its load away.
/// A player who builds no defence leaves the reactor's and the big turrets' panels as they are, unless an objective asks.
/// </summary>
public sealed class Loadout(Siegers siegers, bool defends = true)
{
    /// <summary>
    /// What the colony must have in store of a load before the player changes to it: a turret burns through a good
    /// that the colony keeps only a little of, and is left empty. Where it has plenty of none, it takes what it keeps
    /// most of.
    /// </summary>
    public const int Plenty = 3;

    private readonly Dictionary<string, Shot> known = [];

    /// <summary>The goods that the panels have offered as loads, researched or not.</summary>
    public HashSet<string> Offered { get; } = [];

    /// <summary>What the open panel showed as chosen when it opened: what the structure holds now.</summary>
    private string? loaded;

    /// <summary>
    /// What the player chose in the open panel: it holds to that until the panel closes, though the good's stock dips
    /// below plenty as workers carry it.
    /// </summary>
    private string? choice;

    /// <summary>
    /// How long a panel that holds the best already stays open for what else the player or the guide may do in it,
    /// such as a structure's panel that opened on its own once built.
    /// </summary>
    private const double IdleSeconds = 8;

    /// <summary>When the open panel was first seen.</summary>
    private double? openedAt;

    /// <summary>Whether the player opened the panel only to see that the structure holds the best, and closes it then.</summary>
    public bool Reviewing { get; set; }

    /// <summary>
    /// The first load that the open panel offers unlocked where the colony keeps none of any: the structure stands
    /// empty until some is made.
    /// </summary>
    public string? Unstocked { get; private set; }

    public Intent? Decide(Look look)
    {
        if (OptionPanel.Read(look) is not { } panel)
        {
            loaded = null;
            choice = null;
            Reviewing = false;
            openedAt = null;
            Unstocked = null;
            return null;
        }

        openedAt ??= look.Time;
        loaded ??= panel.Chosen?.Icon ?? OptionPanel.Nothing;
        if (!defends && Restraint.LeavesAlone(look, panel))
        {
            return look.Time - openedAt > IdleSeconds ? Intent.Close(look, "leave the defence as it is") : null;
        }

        Offered.UnionWith(panel.Options.Select(option => option.Icon).Where(icon => icon != OptionPanel.Nothing));

        if (panel.Chosen is { } chosen && chosen.Icon != OptionPanel.Nothing && panel.Detail.Length > 0)
        {
            known[chosen.Icon] = Shot.Read(panel.Detail);
        }

        List<Option> stocked = panel.Options
            .Where(option => option.Icon != OptionPanel.Nothing && !option.Locked && StockBar.Stock(look, option.Icon) != null)
            .ToList();
        Unstocked = stocked.Count > 0 ? null
            : panel.Options.FirstOrDefault(option => option.Icon != OptionPanel.Nothing && !option.Locked)?.Icon;
        List<Option> plentiful = stocked
            .Where(option => option.Icon == loaded || option.Icon == choice || StockBar.Stock(look, option.Icon) >= Plenty)
            .ToList();
        List<Option> loadable = plentiful.Count > 0 ? plentiful
            : stocked.Where(option => StockBar.Stock(look, option.Icon) == stocked.Max(other => StockBar.Stock(look, other.Icon))).ToList();
        if (loadable.FirstOrDefault(option => !known.ContainsKey(option.Icon)) is { } unread)
        {
            return Intent.Press($"read what {Name(unread.Icon)} does", unread.Control);
        }

        // A structure that holds nothing is better given a load that the colony does not keep yet: the workers bring
        // it first once it is made.
        if (loadable.Count == 0 && loaded == OptionPanel.Nothing && choice == null
            && panel.Options.FirstOrDefault(option => option.Icon == Unstocked) is { } first)
        {
            return !first.Chosen ? Intent.Press($"choose {Name(first.Icon)}, which is made nowhere yet", first.Control)
                : panel.Accept is { } take ? Intent.Press($"load {Name(first.Icon)} once it is made", take)
                : null;
        }

        if (Best(loadable) is not { } best)
        {
            return Intent.Close(look, "leave the panel, with nothing in stock to load");
        }

        if (best.Icon == loaded)
        {
            return !best.Chosen ? Intent.Press($"keep {Name(best.Icon)}", best.Control)
                : Reviewing || look.Time - openedAt > IdleSeconds ? Intent.Close(look, $"leave {Name(best.Icon)} loaded")
                : null;
        }

        choice = best.Icon;
        return !best.Chosen ? Intent.Press($"choose {Name(best.Icon)}", best.Control)
            : panel.Accept is { } accept ? Intent.Press($"load {Name(best.Icon)}", accept)
            : null;
    }

    /// <summary>The best of the options read so far that suit a panel's structure, or null if none is known.</summary>
    public Option? Best(IEnumerable<Option> options) =>
        options.Where(option => known.ContainsKey(option.Icon))
            .OrderBy(option => siegers.Resist(known[option.Icon]))
            .ThenByDescending(option => known[option.Icon].Punch)
            .FirstOrDefault();

    public static string Name(string icon) => icon[(icon.IndexOf('/') + 1)..];
}
