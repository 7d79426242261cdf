namespace Lanterndeep.Playtest.Robustness;

/// <summary>Runes, weapons and armour move about, but only a trip or a forge changes their number.</summary>
public sealed class ItemLedger
{
    private LevelHub? level;
    private Dictionary<ResourceSpec, int> before = [];

    /// <summary>What the recipes made or used at the last count. A smith drops a recipe with its last item.</summary>
    private HashSet<ResourceSpec?> forgedBefore = [];

    /// <summary>What the colony owns, in its inventory and in its buildings.</summary>
    public static Dictionary<ResourceSpec, int> Count()
    {
        ItemSpec[] items = [.. Hub.runeSpecs.GetList(), .. Hub.weaponSpecs.GetList(), .. Hub.armorSpecs.GetList()];
        List<RuneSpec> fitted = [.. Invariants.Structures.SelectMany(structure => structure.runePack.runes)];
        return items.Where(item => item.resourceSpec != null).ToDictionary(
            item => item.resourceSpec!,
            item => Hub.State.resourceSet.GetQuantity(item.resourceSpec) + fitted.Count(rune => rune == item));
    }

    /// <summary>Does something that may hand out items, and counts afresh after it.</summary>
    public T Excusing<T>(Func<T> gift)
    {
        level = null;
        return gift();
    }

    public void Check()
    {
        if (!Invariants.IsInLevel || !Hub.State.gameStarted || Operator.Canvas.expeditionPanel.Trip != null)
        {
            level = null;
            return;
        }

        // The start screen has taken the party's gear, and must have given it back when it closes.
        if (Operator.Canvas.expeditionPanel.expedition != null)
        {
            return;
        }

        Dictionary<ResourceSpec, int> now = Count();
        HashSet<ResourceSpec?> forged = FindForged();
        foreach ((ResourceSpec item, int count) in now)
        {
            Invariants.Require(
                level != Hub || count == before[item] || forged.Contains(item) || forgedBefore.Contains(item),
                $"{item.id} went from {before.GetValueOrDefault(item)} to {count}.");
        }

        (level, before, forgedBefore) = (Hub, now, forged);
    }

    private static HashSet<ResourceSpec?> FindForged() =>
    [
        .. Invariants.Structures.OfType<Forge>()
            .SelectMany(forge => forge.forgeSpec.resourceSpecs.Append(forge.forgeSpec.required)),
    ];
}
