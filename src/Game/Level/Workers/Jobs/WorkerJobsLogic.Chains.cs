namespace Lanterndeep.Game.Level.Workers.Jobs;

// Which single step brings a job closer to its goal. Each chain tries the last step first and works backwards, and
// what a wanted product is made from is fetched or made however unimportant its own area is.
public sealed partial class WorkerJobsLogic
{
    private Crew GetWorkersHas(ResourceSpec resource) => new(workersIdle, resource);

    private Crew GetWorkersNotHas(ResourceSpec resource) => new(workersIdle, Lacks: resource);

    private Crew GetWorkerHasBoth(ResourceSpec first, ResourceSpec second) => new(workersIdle, first, second);

    private Crew GetWorkerHasFirst(ResourceSpec held, ResourceSpec lacking) => new(workersIdle, held, Lacks: lacking);

    private bool Fetch(WorkerAction action, ResourceSpec resource, Crew crew) =>
        MatchWorkers(action, resource, crew, jp.GetResources(resource));

    private bool FetchOrMake(WorkerAction action, ResourceSpec resource) =>
        Fetch(action, resource, GetWorkersNotHas(resource)) || RefineOrMine(resource);

    private bool FillContainersWithResource(
        ResourceSpec resource, List<ResourceContainer> containers, int importance) =>
        Available(containers, importance)
        && (MatchWorkers(WorkerAction.deliver, resource, GetWorkersHas(resource), containers, importance)
            || FetchOrMake(WorkerAction.pickToUse, resource));

    private bool UseResource(ResourceSpec resource, List<Tile> tiles, int importance) =>
        FirstOpen(tiles, importance) != null
        && (MatchWorkers(WorkerAction.use, resource, GetWorkersHas(resource), tiles)
            || FetchOrMake(WorkerAction.pickToUse, resource));

    /// <summary>
    /// Works towards one more unit in an area of the resource. Without a free tile there, none is made.
    /// </summary>
    private bool RefineOrMine(ResourceSpec product, int importance = WorkerJobImportance.none)
    {
        List<ResourceContainer> tiles = jp.GetTask(product);
        if (!Available(tiles, importance))
        {
            return false;
        }

        if (product.production == ResourceProduction.forged)
        {
            return MatchWorkers(WorkerAction.deliver, product, GetWorkersHas(product), tiles, importance)
                || MatchWorkers(WorkerAction.pickFirst, product, GetWorkersNotHas(product), jp.GetOutputs(product));
        }

        return product.materials.GetAll() switch
        {
            [{ ResourceSpec: var only }] =>
                MatchWorkers(WorkerAction.refine1Mat, product, GetWorkersHas(only), tiles, importance) || Gather(only),
            [{ ResourceSpec: var first }, { ResourceSpec: var second }] =>
                MatchWorkers(WorkerAction.refine2Mat, product, GetWorkerHasBoth(first, second), tiles, importance)
                || Gather(first, second),
            _ => false,
        };
    }

    private bool Gather(ResourceSpec material) =>
        material.production == ResourceProduction.mined
            ? Fetch(WorkerAction.mine, material, GetWorkersNotHas(material))
            : FetchOrMake(WorkerAction.pickFirst, material);

    /// <summary>Completing a pair comes before beginning one, and fetching before making.</summary>
    private bool Gather(ResourceSpec first, ResourceSpec second) =>
        Fetch(WorkerAction.pickSecond, first, GetWorkerHasFirst(second, first))
        || Fetch(WorkerAction.pickSecond, second, GetWorkerHasFirst(first, second))
        || Fetch(WorkerAction.pickFirst, first, GetWorkersNotHas(first))
        || Fetch(WorkerAction.pickFirst, second, GetWorkersNotHas(second))
        || (GetWorkerHasFirst(second, first).Any() && RefineOrMine(first))
        || (GetWorkerHasFirst(first, second).Any() && RefineOrMine(second))
        || (GetWorkersNotHas(second).Any() && RefineOrMine(second))
        || (GetWorkersNotHas(first).Any() && RefineOrMine(first));

    private bool BuildWall(List<Tile> tile, List<ResourceSetElement> materials)
    {
        return materials switch
        {
            [{ ResourceSpec: var only }] =>
                Build(GetWorkersHas(only)) || Gather(only) || (IsWallFree(materials) && Build(GetWorkersNotHas(only))),
            [{ ResourceSpec: var first }, { ResourceSpec: var second }] =>
                Build(GetWorkerHasBoth(first, second))
                || Gather(first, second)
                || (IsWallFree(materials)
                    && (Build(GetWorkerHasFirst(second, first))
                        || Build(GetWorkerHasFirst(first, second))
                        || Build(GetWorkersNotHas(second)))),
            _ => false,
        };

        bool Build(Crew crew) =>
            MatchWorkers(materials.Count == 1 ? WorkerAction.build1Mat : WorkerAction.build2Mat, null, crew, tile);
    }

    /// <summary>
    /// A colony that cannot make a wall's materials gets a wall now and then, so that it is never stuck.
    /// </summary>
    private bool IsWallFree(List<ResourceSetElement> materials) =>
        freeResource >= Hub.configLevel.tileParams.freeWallResourceTime
        && materials.Exists(static material => !CanBeMade(material.ResourceSpec));

    /// <summary>An area that has the task does not count while its own walls are still waiting.</summary>
    private static bool CanBeMade(ResourceSpec material)
    {
        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: true))
        {
            foreach (Area area in cave.data.areas)
            {
                if (area.Product == material && area.IsProducing() && cave.data.IsProducingResource(material))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
