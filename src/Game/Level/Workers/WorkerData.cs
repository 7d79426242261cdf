namespace Lanterndeep.Game.Level.Workers;

/// <summary>What a worker is doing and what it holds.</summary>
public sealed class WorkerData
{
    /// <summary>At most one unit of each kind. It survives every change of plan.</summary>
    public readonly List<ResourceSpec> carrying = [];

    public Cave cave = null!;
    public Tile? targetTile;
    public ResourceContainer? targetContainer;

    // Where the current chain of steps will end, claimed so that no other worker sets out for the same place.
    public Tile? finalTile;
    public ResourceContainer? finalContainer;

    public WorkerJobSpec job = null!;
    public WorkerAction action;
    public ResourceSpec? actionResource;
    public float energy = 1;

    public bool Busy => targetTile != null || targetContainer != null;

    public bool Has(ResourceSpec resource) => carrying.Contains(resource) || Hub.levelLogic.freeResources;

    public void Pick(ResourceSpec resource) => carrying.AddSingle(resource);

    public void Drop(ResourceSpec resource) => carrying.Remove(resource);

    public void Drop(ResourceSet materials)
    {
        foreach (ResourceSetElement material in materials.GetAll())
        {
            Drop(material.ResourceSpec);
        }
    }
}
