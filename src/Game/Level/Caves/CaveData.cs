namespace Lanterndeep.Game.Level.Caves;

/// <summary>The changing state of one cave, and the indices that the cave-wide queries read.</summary>
public sealed class CaveData
{
    public bool caveEntered;

    /// <summary>Something was built, refined or delivered here.</summary>
    public bool hasBuilt;
    public bool hasBeaconFilled;
    public bool hasDoorOpened;
    public CaveStatus status;
    public bool addedWorkers;

    public List<Area> areas = [];
    public Vector2Int tileMapSize;
    public Tile?[,] caveTiles = new Tile?[0, 0];

    public Vector2 centerZoomPos;
    public Vector2 centerLowZoomPos;
    public Vector2 siegeZoomPos;

    public Reactor? reactor;
    public Reactor? darkReactor;
    public List<Structure> structures = [];
    public List<ForgeMarker> forgeMarkers = [];
    public List<Door> doors = [];
    public List<Mine> mines = [];
    public SiegeSpawn? siegeSpawn;
    public AssaultMarker? assaultMarker;

    /// <summary>The containers that have held each resource. Readers prune those that no longer do.</summary>
    public Dictionary<ResourceSpec, List<ResourceContainer>> containersWithResource = [];

    /// <summary>The containers that take each resource, rebuilt whenever the cave is updated.</summary>
    public Dictionary<ResourceSpec, List<ResourceContainer>> containersForResource = [];
    public List<ResourceSpec> producingResource = [];
    public List<Tile> tilesWithDebris = [];

    public List<StructureBullet> bullets = [];
    public int currentOrderCount;
    public List<Unit> units = [];

    /// <summary>Game seconds for which the cave has been worked in; its situations grow with it.</summary>
    public float discoveredTime;
    public float nextHeistTime;
    public float nextSiegeTime;
    public List<TileLava> lavaTiles = [];
    public float nextLavaTime;
    public float nextMiniHeistTime;
    public float nextMiniSiegeTime;

    // Every layout has a portal and a beacon, so these four are set once the cave is explored.
    public Portal portal { get; set; } = null!;

    public Tile portalTile { get; set; } = null!;

    public Beacon beacon { get; set; } = null!;

    public Tile beaconTile { get; set; } = null!;

    /// <summary>What a player presses in the cave: its structures, mines and markers.</summary>
    public IEnumerable<Node> Things() =>
        structures.Select(thing => thing.Node)
            .Concat(mines.Select(mine => mine.Node))
            .Concat(forgeMarkers.Select(marker => marker.Node))
            .Concat(areas.Where(area => area.marker != null).Select(area => area.marker!.Node))
            .Concat(assaultMarker == null ? [] : [assaultMarker.Node]);

    /// <summary>What a player must see of the cave: what can be pressed, and the ground that siegers come out of.</summary>
    public IEnumerable<Node> Sights() => Things().Concat(siegeSpawn == null ? [] : [siegeSpawn.pad]);

    public void AddToContainersForResource(ResourceSpec? resourceSpec, ResourceContainer container) =>
        AddTo(containersForResource, resourceSpec, container);

    public void AddToContainersWithResource(ResourceSpec? resourceSpec, ResourceContainer container) =>
        AddTo(containersWithResource, resourceSpec, container);

    public List<ResourceContainer> GetContainersForResource(ResourceSpec resourceSpec) =>
        ListOf(containersForResource, resourceSpec);

    public List<ResourceContainer> GetContainersWithResource(ResourceSpec resourceSpec) =>
        ListOf(containersWithResource, resourceSpec);

    public void ClearContainersForResource()
    {
        foreach (List<ResourceContainer> containers in containersForResource.Values)
        {
            containers.Clear();
        }
    }

    /// <summary>Notes that the cave makes a resource, and says whether that is news.</summary>
    public bool AddProducingResource(ResourceSpec resourceSpec)
    {
        if (IsProducingResource(resourceSpec))
        {
            return false;
        }

        producingResource.Add(resourceSpec);
        return true;
    }

    public bool IsProducingResource(ResourceSpec resourceSpec) => producingResource.Contains(resourceSpec);

    private static void AddTo(
        Dictionary<ResourceSpec, List<ResourceContainer>> index,
        ResourceSpec? resourceSpec,
        ResourceContainer container)
    {
        if (resourceSpec != null && container.canBeGrabbed)
        {
            ListOf(index, resourceSpec).AddSingle(container);
        }
    }

    private static List<ResourceContainer> ListOf(
        Dictionary<ResourceSpec, List<ResourceContainer>> index, ResourceSpec resourceSpec) =>
        index.TryGetValue(resourceSpec, out List<ResourceContainer>? containers)
            ? containers
            : index[resourceSpec] = [];
}
