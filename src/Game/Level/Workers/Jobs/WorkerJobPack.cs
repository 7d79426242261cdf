namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>
/// The targets that a pass of the planner can choose from. The caves are asked once a pass, and only on need.
/// </summary>
internal sealed class WorkerJobPack
{
    private readonly PassList<Tile> constructionTiles = new(static into => Caves.GetTilesWithConstruction(into));
    private readonly PassList<Tile> debrisTiles = new(static into => Caves.GetDebrisTiles(into));
    private readonly PassList<Tile> lavaTiles = new(static into => Caves.GetLavaTiles(into));
    private readonly Dictionary<ResourceSpec, Containers> containers =
        Hub.resourceSpecs.GetList().ToDictionary(resource => resource, resource => new Containers(resource));

    private int pass;

    public List<Tile> ConstructionTiles => constructionTiles.Get(pass);

    public List<Tile> DebrisTiles => debrisTiles.Get(pass);

    public List<Tile> LavaTiles => lavaTiles.Get(pass);

    private static CavesLogic Caves => Hub.cavesLogic;

    public void BeginPass() => pass++;

    /// <summary>The containers that hold a resource.</summary>
    public List<ResourceContainer> GetResources(ResourceSpec resource) => containers[resource].Holding.Get(pass);

    /// <summary>The free tiles of the areas that make a resource.</summary>
    public List<ResourceContainer> GetTask(ResourceSpec resource) => containers[resource].Task.Get(pass);

    /// <summary>The free input slots that want a resource.</summary>
    public List<ResourceContainer> GetInputs(ResourceSpec resource) => containers[resource].Inputs.Get(pass);

    /// <summary>The output slots that hold a resource.</summary>
    public List<ResourceContainer> GetOutputs(ResourceSpec resource) => containers[resource].Outputs.Get(pass);

    private sealed class Containers(ResourceSpec resource)
    {
        public PassList<ResourceContainer> Holding { get; } =
            new(into => Caves.GetContainersWithResource(resource, allowClaimed: true, into));

        public PassList<ResourceContainer> Task { get; } =
            new(into => Caves.GetContainersOnTask(resource.areaTaskSpec, onlyEmpty: true, into));

        public PassList<ResourceContainer> Inputs { get; } =
            new(into => Caves.GetInputContainers(resource, onlyEmpty: true, into));

        public PassList<ResourceContainer> Outputs { get; } = new(into => Caves.GetOutputResources(resource, into));
    }
}
