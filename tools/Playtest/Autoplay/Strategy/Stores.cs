namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Decides where areas go, and how large they are.</summary>
public sealed class Stores(Agenda agenda, Economy economy)
{
    private const int SmallestArea = 6;

    /// <summary>The stock of research and of supply that the objectives ask for.</summary>
    public const int LargeArea = 10;

    /// <summary>
    /// What a tile of hauling, a tile to the portal and a place open to robbers weigh against one wall.
    /// </summary>
    private const float HaulWeight = 0.5f;
    private const float PortalWeight = 0.3f;
    private const float ExposureWeight = 6;
    private const float GuardedDistance = 5;

    /// <summary>Sees to it that areas of a product have room for that many, and says whether they have.</summary>
    public bool Keep(ResourceSpec product, int quantity, Cave? cave = null)
    {
        int room = Colony.AreasOf(product).Sum(area => area.tiles.Count);
        if (room < quantity && agenda.Move is null)
        {
            int tiles = Math.Max(Math.Max(quantity, UsualSize(product)) - room, SmallestArea);
            Add(product, tiles, [.. Colony.WorkingCaves.Where(other => cave == null || other == cave)]);
        }

        return room >= quantity;
    }

    private static int UsualSize(ResourceSpec product) =>
        product == Hub.resourceSpecs.research || product == Hub.resourceSpecs.supply
            ? LargeArea
            : Colony.Cards.Where(card => !card.IsUnlocked())
                .Select(card => card.Cost!.GetQuantity(product)).DefaultIfEmpty().Max();

    private static float Drawback(ResourceSpec product, Cave cave, Vector2 place)
    {
        bool exposed = cave.caveSpec.hasHeist
            && !Colony.TurretsOf(cave, big: false).Any(turret => turret.Node.DistanceTo(place) < GuardedDistance);
        return (HaulWeight * Colony.Haul(product, cave, place)) + (PortalWeight * Colony.ToPortal(cave, place))
            + (exposed ? ExposureWeight : 0);
    }

    private void Add(ResourceSpec product, int tiles, List<Cave> caves)
    {
        ResourceSet wall = Hub.configLevel.tileParams.wallMaterials;
        bool forWalls = wall.GetQuantity(product) > 0 && !Colony.Makes(product);
        if (!forWalls && !wall.GetResourceSpecs().TrueForAll(Colony.Makes))
        {
            economy.ProduceAll(wall);
            return;
        }

        Area? vacant = Colony.AreasOf(null)
            .Where(area => caves.Contains(area.cave) && area.tiles.Count >= tiles && area.tiles.Count <= 3 * tiles)
            .MinBy(area => area.tiles.Count + Drawback(product, area.cave, area.centerPos));
        if (vacant != null)
        {
            agenda.Propose(new SetTask(vacant, product.areaTaskSpec!));
            return;
        }

        // The areas that walls are made from are built of what lies about, so their count of walls matters most.
        float comfort = forWalls ? 0.1f : 1;
        Plot? plot = caves.SelectMany(cave => Plot.FindAll(cave, tiles))
            .Where(plot => plot.Walls.Count > 0)
            .MinBy(plot => plot.Walls.Count + (comfort * Drawback(product, plot.Cave, plot.Center)));
        if (plot != null)
        {
            agenda.Propose(new OrderWalls(plot.Cave, plot.Walls));
        }
        else if (tiles > 2)
        {
            Add(product, tiles - 2, [.. Colony.WorkingCaves]);
        }
        else
        {
            agenda.NeedsAnotherCave = true;
        }
    }
}
