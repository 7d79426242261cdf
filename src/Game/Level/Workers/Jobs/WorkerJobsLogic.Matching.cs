/*
 * Turns a wish for one step into a worker with a target. The chains pass in a crew and a list of
 * candidates, and MatchWorkers picks the closest pair, records it in the worker's data and leaves
 * the worker in foundWorker. SetFinalTarget and Employ read foundWorker afterwards, so they may
 * only run after a successful match. The importance checks keep work that ranks below the level
 * being offered from being matched.
 */
namespace Lanterndeep.Game.Level.Workers.Jobs;

// Pairing the nearest worker and target, and claiming the target. A match that fails leaves no trace.
public sealed partial class WorkerJobsLogic
{
    private static bool Available(List<ResourceContainer> containers, int importance)
    {
        foreach (ResourceContainer container in containers)
        {
            if (!container.claimed && container.importance >= importance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first unclaimed tile, if work on tiles ranks high enough for the job being offered.</summary>
    private Tile? FirstOpen(List<Tile> tiles, int importance) =>
        tiles.Count > 0 && GetTileImportance() >= importance ? tiles.Find(static tile => !tile.data.claimed) : null;

    /// <summary>
    /// Reached only while construction, bomb or water is the job being offered. The count leaves
    /// out the worker now being sought, because Employ adds it after the match. With 10 field
    /// workers, clearing ranks 7 while up to 2 are on it, 5 with 3, 4 with 4 and 3 beyond that.
    /// </summary>
    private int GetTileImportance()
    {
        bool building = job == Hub.workerJobSpecs.construction;
        // A boost gives a fixed rank, however many workers are already on the job.
        if (Hub.resourceLogic.IsBoosted(building ? Hub.resourceSpecs.worker : job.resourceSpec))
        {
            return WorkerJobImportance.boosted;
        }

        return building
            ? WorkerJobImportance.OfConstruction(currentJobCount.GetWorkers(job), FieldWorkers.Count)
            : WorkerJobImportance.OfClearing(currentJobCount.GetWorkers(job), FieldWorkers.Count);
    }

    /// <summary>
    /// Takes no importance, so callers check the rank through FirstOpen beforehand.
    /// </summary>
    private bool MatchWorkers(WorkerAction action, ResourceSpec? resource, Crew crew, List<Tile> tiles)
    {
        (Worker Worker, Tile Tile, float Distance)? best = null;
        foreach (Worker worker in crew.Workers)
        {
            // The strict comparison lets the earlier worker in the list win a tie.
            if (crew.Includes(worker)
                && worker.GetClosestTile(worker.Node.Position, tiles, out float distance) is { } tile
                && distance < (best?.Distance ?? float.MaxValue))
            {
                best = (worker, tile, distance);
            }
        }

        if (best is not { } match)
        {
            return false;
        }

        foundWorker = match.Worker;
        foundWorker.data.targetTile = match.Tile;
        foundWorker.SetAction(action, resource);
        // The list may be the live one of this pass, so removal keeps later matches off the tile.
        tiles.Remove(match.Tile);
        match.Tile.SetClaimed(true);
        return true;
    }

    private bool MatchWorkers(
        WorkerAction action,
        ResourceSpec resource,
        Crew crew,
        List<ResourceContainer> containers,
        int importance = WorkerJobImportance.none)
    {
        if (!Available(containers, importance))
        {
            return false;
        }

        // Several workers may mine the same container, so it is neither claimed nor taken off the
        // list.
        bool shared = action == WorkerAction.mine;

        // A tile that still holds something of an earlier task is overwritten only when no empty one is left.
        bool fills = action is WorkerAction.deliver or WorkerAction.refine1Mat or WorkerAction.refine2Mat;
        // The second search runs only if the first finds nothing. For a delivery, an empty tile at
        // distance 8 therefore beats a tile with leftovers at distance 2.
        if (((fills ? FindNearest(crew, containers, shared, onlyEmpty: true, importance) : null)
            ?? FindNearest(crew, containers, shared, onlyEmpty: false, importance)) is not { } match)
        {
            return false;
        }

        foundWorker = match.Worker;
        foundWorker.data.targetContainer = match.Container;
        foundWorker.SetAction(action, resource);
        if (!shared)
        {
            containers.Remove(match.Container);
            match.Container.SetClaimed(true);
        }

        return true;
    }

    /// <summary>
    /// Each worker proposes its own closest container, and the shortest of these distances wins.
    /// Returns null if nobody in the crew is free or none of them finds a container.
    /// </summary>
    private static (Worker Worker, ResourceContainer Container)? FindNearest(
        Crew crew, List<ResourceContainer> containers, bool allowClaimed, bool onlyEmpty, int importance)
    {
        (Worker, ResourceContainer)? best = null;
        float bestDistance = float.MaxValue;
        foreach (Worker worker in crew.Workers)
        {
            if (!crew.Includes(worker))
            {
                continue;
            }

            ResourceContainer? container = worker.GetClosestContainer(
                worker.Node.Position, containers, allowClaimed, onlyEmpty, importance, out float distance);
            if (container != null && distance < bestDistance)
            {
                best = (worker, container);
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>
    /// Reserves the tile at which the found worker's chain will end. Having a step is success enough.
    /// </summary>
    private bool SetFinalTarget(List<Tile> tiles)
    {
        WorkerData data = foundWorker.data;
        if (data.targetTile == null || !tiles.Contains(data.targetTile))
        {
            // The distance is measured from the target of the current step, since the worker will
            // set out from there. Finding no tile is accepted and leaves finalTile null.
            data.finalTile = foundWorker.GetClosestTile(GetTargetPosition(data), tiles, out _);
            data.finalTile?.SetClaimed(true);
        }

        return true;
    }

    /// <summary>Reserves the container at which the found worker's chain will end.</summary>
    private bool SetFinalTarget(List<ResourceContainer> containers, int importance)
    {
        WorkerData data = foundWorker.data;
        if (data.targetContainer == null || !containers.Contains(data.targetContainer))
        {
            data.finalContainer = foundWorker.GetClosestContainer(
                GetTargetPosition(data), containers, allowClaimed: false, onlyEmpty: false, importance, out _);
            data.finalContainer?.SetClaimed(true);
        }

        return true;
    }

    /// <summary>
    /// Needs a target tile or container, which a successful match has just set; with neither,
    /// reading Node throws. The tile takes precedence if both are set.
    /// </summary>
    private static Vector2 GetTargetPosition(WorkerData data) =>
        (data.targetTile ?? (Component)data.targetContainer!).Node.Position;
}
