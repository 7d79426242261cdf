namespace Lanterndeep.Playtest.Autoplay.Surveying;

/// <summary>What the player can read off the level about the colony.</summary>
public static class Colony
{
    public static ResourceSet Stock => Hub.State.resourceSet;

    public static List<Cave> Caves => Hub.cavesLogic.GetExploredCaves(onlyFriendly: true);

    /// <summary>The caves in which the colony can build now.</summary>
    public static IEnumerable<Cave> WorkingCaves => Caves.Where(cave => cave.CanBuild());

    public static IEnumerable<Forge> Forges => Caves.SelectMany(cave => cave.data.structures.OfType<Forge>());

    /// <summary>The cards of the research tree that the region has uncovered.</summary>
    public static IEnumerable<UpgradeButton> Cards =>
        Operator.Canvas.upgradePanel.upgradeButtons.Where(card => card.upgradeRegionGroupPanel.IsReached);

    /// <summary>The first card of these upgrades that is on offer at a price that the colony can save up.</summary>
    public static UpgradeButton? FindCardInReach(params UpgradeSpec?[] upgrades) =>
        Cards.FirstOrDefault(card => upgrades.Contains(card.upgradeSpec) && card.IsOnOffer && CanSaveUp(card.Cost!));

    public static IEnumerable<Area> AreasOf(ResourceSpec? product) =>
        Caves.SelectMany(cave => cave.data.areas).Where(area => area.Product == product);

    /// <summary>The turrets of one size that the colony has in a cave, built or not.</summary>
    public static IEnumerable<Turret> TurretsOf(Cave cave, bool big) =>
        cave.data.structures.OfType<Turret>()
            .Where(turret => turret is { friendly: true, IsTurretAvailable: true } && turret.bigTurret == big);

    public static bool Owns(ResourceSpec? resource, int quantity = 1) => Stock.GetQuantity(resource) >= quantity;

    public static bool Makes(ResourceSpec? resource) =>
        Hub.cavesLogic.IsProducingResource(resource, null) != ProducedIn.NoCave;

    /// <summary>Whether a price can be paid sooner or later without researching or finding anything first.</summary>
    public static bool CanSaveUp(ResourceSet price) =>
        price.GetAll().TrueForAll(part => Makes(part.ResourceSpec) || Owns(part.ResourceSpec, part.Quantity));

    /// <summary>The tiles that workers walk to bring each material of a product to a place.</summary>
    public static float Haul(ResourceSpec product, Cave cave, Vector2 place) =>
        product.materials.GetResourceSpecs().Sum(material => Caves
            .SelectMany(from => SourcesOf(material, from).Select(source => from == cave
                ? Vector2.Distance(source, place)
                : ToPortal(from, source) + ToPortal(cave, place)))
            .DefaultIfEmpty()
            .Min());

    public static float ToPortal(Cave cave, Vector2 place) =>
        Vector2.Distance(cave.data.portalTile.Node.Position, place);

    private static IEnumerable<Vector2> SourcesOf(ResourceSpec resource, Cave cave) =>
    [
        .. cave.data.mines.Where(mine => mine.HasResource(resource)).Select(mine => mine.Node.Position),
        .. cave.data.areas.Where(area => area.Product == resource).Select(area => area.centerPos),
        .. cave.data.structures.OfType<Forge>()
            .Where(forge => forge.forgeSpec.resourceSpecs.Contains(resource))
            .Select(forge => forge.Node.Position),
    ];
}
