/*
 * Works out which resources, upgrades and places a region can yield, looking at kinds of resources
 * and not at amounts or time. The constructor seeds the sets with the first place, the start items
 * and the research of earlier regions, then repeats three steps until a pass adds nothing: work
 * the reached places, make resources, buy research. Each step reads what the others have added,
 * and nothing is ever taken out, so the loop must end. Callers read the finished sets or ask
 * CanPay, Has and CanForge about them.
 */
namespace Lanterndeep.Game.Tests.Content;

/// <summary>
/// Plays a region on paper: whatever can be paid for from what exists is had, until nothing more can be.
/// </summary>
internal sealed class RegionWalk
{
    private readonly LevelSpec level;
    private readonly HashSet<MapPlace> reached = [];
    private readonly HashSet<ResourceSpec> mines = [];
    private bool hasForgeMarker;

    public RegionWalk(LevelSpec level)
    {
        this.level = level;
        reached.Add(level.map.places[0]);
        Resources.UnionWith(level.regionPack.startItems.GetResourceSpecs());
        // Regions with a lower flag count as fully researched, whether or not a walk through them
        // would succeed.
        Upgrades.UnionWith(Columns.Where(column => column.region.regionFlag < Region)
            .SelectMany(column => column.entries).Select(entry => (entry.upgrade, entry.level)));

        int before;
        do
        {
            before = Progress;
            // Work adds to the reached places, so the loop runs over a copy; places found in this
            // pass are worked in the next.
            reached.ToList().ForEach(Work);
            Resources.UnionWith([.. Assets.All<ResourceSpec>().Where(CanMake)]);
            // The matches are collected before they are added, because CanBuy reads the set that
            // is being extended. Levels 1, 2 and 3 of one upgrade therefore take three passes.
            Upgrades.UnionWith([.. Research.Where(CanBuy).Select(entry => (entry.upgrade, entry.level))]);
        }
        while (Progress > before);
    }

    public HashSet<ResourceSpec> Resources { get; } = [];

    public HashSet<(UpgradeSpec Upgrade, int Level)> Upgrades { get; } = [];

    public HashSet<MapPlace> Completed { get; } = [];

    /// <summary>The region's own column of the research tree.</summary>
    public List<ResearchEntry> Research => Columns.Single(column => column.region.regionFlag == Region).entries;

    private static List<ResearchColumn> Columns => Assets.Get<ResearchTree>().columns;

    private RegionFlags Region => level.regionPack.regionSpec.regionFlag;

    /// <summary>
    /// The reached places need no count of their own, as they grow only when a place is completed.
    /// </summary>
    private int Progress => Resources.Count + Upgrades.Count + Completed.Count + mines.Count + (hasForgeMarker ? 1 : 0);

    /// <summary>
    /// Only the kinds are compared: a cost of 50 iron is payable as soon as iron can be had at all.
    /// An empty cost is payable at once.
    /// </summary>
    public bool CanPay(ResourceSet cost) => Resources.IsSupersetOf(cost.GetResourceSpecs());

    public bool Has(UpgradeSpec? upgrade) => upgrade == null || Upgrades.Contains((upgrade, 1));

    public bool CanForge(ForgeSpec recipe) =>
        hasForgeMarker
        && Has(recipe.upgradeSpec)
        && Has(recipe.structureSpec.upgradeSpec)
        && CanPay(recipe.structureSpec.buildCost)
        && CanPay(recipe.MainProduct!.materials)
        && (recipe.required == null || Resources.Contains(recipe.required));

    /// <summary>
    /// Level 2 and above need the level before. Level 1 needs just one of the listed requirements,
    /// not all of them, or none if the list is empty.
    /// </summary>
    private bool CanBuy(ResearchEntry entry) =>
        CanPay(entry.upgrade.GetCost(entry.level)!)
        && (entry.level > 1
            ? Upgrades.Contains((entry.upgrade, entry.level - 1))
            : entry.requires.Count == 0 || entry.requires.Exists(Has));

    private bool CanMake(ResourceSpec resource) => Has(resource.upgradeSpec) && resource.production switch
    {
        ResourceProduction.mined => mines.Contains(resource),
        ResourceProduction.combined => CanPay(resource.materials),
        ResourceProduction.forged =>
            Assets.All<ForgeSpec>().Any(recipe => recipe.resourceSpecs.Contains(resource) && CanForge(recipe)),
        _ => false,
    };

    private void Work(MapPlace place)
    {
        if (place.cave != null ? Settle(place.cave) : Travel(place.site!))
        {
            Completed.Add(place);
            reached.UnionWith(level.map.places.Where(next => place.paths.Exists(path => path.to == next.Id)));
        }
    }

    private bool Settle(CaveSpec cave)
    {
        if (cave.hasDarkReactor && !Assets.All<AssaultSpec>().Any(assault => Resources.Contains(assault.resourceSpec)))
        {
            return false;
        }

        if (cave is { hasFriendlyReactor: true, friendlyReactorBuilt: false }
            && !CanPay(Assets.Get<StructureSpecs>().reactor.buildCost))
        {
            return false;
        }

        CaveLayoutSpec layout = cave.caveLayoutSpec;
        ResourceSpecs specs = Assets.Get<ResourceSpecs>();
        // Mines and forge markers count before the doors, debris and eggs are checked. A cave that
        // cannot be completed yet can thus supply what its own completion needs.
        mines.UnionWith(cave.mines);
        hasForgeMarker |= layout.ObjectsOf(CaveObjectKind.forge).Any();
        // The boss cave skips the wall, door, debris and egg conditions, but not the reactor
        // checks above.
        return cave == level.caveSpecs.cave_boss
            || (CanPay(Assets.Get<ConfigLevel>().tileParams.wallMaterials)
                && cave.doorCosts.TrueForAll(CanPay)
                && (!layout.CellsOf(CellKind.Debris).Any() || Resources.Contains(specs.bomb))
                && (!layout.CellsOf(CellKind.Egg).Any() || Resources.Contains(specs.ammo)));
    }

    private bool Travel(ExpeditionSpec site)
    {
        if (!Resources.Contains(Assets.Get<ResourceSpecs>().supply))
        {
            return false;
        }

        ExpeditionRoomSpec[] rooms =
            [.. site.rooms_battle, .. site.rooms_chest, .. site.rooms_risk, .. site.rooms_trap];
        ResourceSet[] prizes = [site.shortReward, site.mediumReward, site.longReward];
        // Loot that is not kept after an expedition is dropped, so it can pay for nothing in the
        // region.
        Resources.UnionWith(rooms.SelectMany(room => room.values.reward.Elements).Select(loot => loot.ResourceSpec)
            .Concat(prizes.SelectMany(prize => prize.GetResourceSpecs()))
            .Where(loot => loot.keepAfterExpedition));
        return true;
    }
}
