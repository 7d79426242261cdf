/*
 * Advances the step in data.action by one frame and applies its result when enough time has built
 * up. Work calls a WorkOn overload only once Approach reports the worker in place. The overload
 * picks the step's duration, WorkOnTarget adds to workTime and spends energy, and its true answer
 * lets the finishing method run. Most finishing methods change the tile or container and what is
 * carried, then call EndJob, which clears the targets and workTime for the next step.
 */
namespace Lanterndeep.Game.Level.Workers;

// What each step takes, and what it changes once it is done.
public sealed partial class Worker
{
    /// <summary>
    /// Multiplies durations, so smaller is faster: 0.5 turns a buildTime of 4 into 2. Mining,
    /// picking and using are not scaled by it.
    /// </summary>
    private static float ActionFactor => Params.workerActionFactor.Get();

    private void WorkOn(Tile tile)
    {
        // The guards do the frame's work as a side effect. The action is matched before its guard
        // runs, so only the current step advances, and a false guard means it is unfinished or the
        // worker has died.
        switch (data.action)
        {
            case WorkerAction.build1Mat or WorkerAction.build2Mat
                when WorkOnTarget(tile, Params.buildTime * ActionFactor, pull: false):
                BuildWall(tile);
                break;
            case WorkerAction.demolish when WorkOnTarget(tile, Params.demolishTime * ActionFactor, pull: true):
                DemolishWall(tile);
                break;
            case WorkerAction.use when data.actionResource is { } resource
                && WorkOnTarget(tile, resource.useTime, pull: false):
                Use(resource, tile);
                break;
        }
    }

    private void WorkOn(ResourceContainer container)
    {
        // These steps bring something to the container, so it need not hold the resource yet. For
        // the others the stock is checked again every frame, before any time or energy is spent.
        bool fills = data.action is WorkerAction.refine1Mat or WorkerAction.refine2Mat or WorkerAction.deliver;
        if (data.actionResource is not { } resource || !(fills || container.HasResource(resource)))
        {
            // What the worker came for has been spent, stolen or burnt on its way.
            EndJob();
            return;
        }

        switch (data.action)
        {
            case WorkerAction.mine when WorkOnTarget(container, resource.produceTime, pull: true):
                Mine(resource, container);
                break;
            case WorkerAction.pickFirst or WorkerAction.pickSecond or WorkerAction.pickToUse
                when WorkOnTarget(container, Params.pickTime, pull: true):
                Pick(resource, container);
                break;
            case WorkerAction.refine1Mat or WorkerAction.refine2Mat
                when WorkOnTarget(container, resource.produceTime * ActionFactor, pull: false):
                Refine(resource, container);
                break;
            case WorkerAction.deliver when WorkOnTarget(container, Params.deliverTime * ActionFactor, pull: false):
                Deliver(resource, container);
                break;
            case WorkerAction.use when WorkOnTarget(container, resource.useTime, pull: false):
                Recharge(container);
                break;
        }
    }

    /// <summary>Works for a frame, and tells whether the step is done and the worker alive to finish it.</summary>
    private bool WorkOnTarget(Component target, float totalTime, bool pull)
    {
        SetPose(pull ? WorkerPose.Taking : WorkerPose.Giving);
        // Zero marks the first frame of a step, so the sound plays once. Requiring time to pass
        // keeps it from repeating while DeltaTime is 0.
        if (workTime == 0 && Hub.DeltaTime > 0)
        {
            Play(pull ? Hub.configAudio.worker_vacuumIn : Hub.configAudio.worker_vacuumOut);
        }

        // Tiredness stretches the step: at a factor of 0.5, a duration of 2 takes 4 seconds.
        workTime += Hub.DeltaTime * GetEnergyFactor();
        // The parameter is seconds per unit, so its inverse is the rate: 20 gives 0.05 a second.
        // On false the worker has already been killed, so the step must not go on to change the
        // world.
        if (!ConsumeEnergy(1 / Params.energyWorkUseSpeed))
        {
            return false;
        }

        LookAt(target.Node.Position);
        return totalTime < workTime;
    }

    /// <summary>
    /// Also finishes Pick. EndJob comes last because it clears the targets and actionResource; the
    /// parameters keep their values.
    /// </summary>
    private void Mine(ResourceSpec resource, ResourceContainer container)
    {
        container.Quantity--;
        data.Pick(resource);
        EndJob();
    }

    private void Pick(ResourceSpec resource, ResourceContainer container)
    {
        Play(Hub.configAudio.worker_pick);
        Hub.UpdateQueue.unitTargets = true;
        Mine(resource, container);
    }

    /// <summary>
    /// Shared ending of Deliver and Refine, which first remove from the worker whatever the placed
    /// unit uses up.
    /// </summary>
    private void Put(ResourceSpec resource, ResourceContainer container)
    {
        container.PlaceResource(resource, 1);
        container.Cave.data.hasBuilt = true;
        Hub.UpdateQueue.unitTargets = true;
        EndJob();
    }

    private void Deliver(ResourceSpec resource, ResourceContainer container)
    {
        Play(Hub.configAudio.worker_deliver);
        data.Drop(resource);
        Put(resource, container);
    }

    private void Refine(ResourceSpec resource, ResourceContainer container)
    {
        Play(Hub.configAudio.worker_refine);
        // The resource is the product, so its materials leave the hands and one unit of the
        // product goes into the container. Materials not carried, as freeResources permits, are
        // simply skipped.
        data.Drop(resource.materials);
        Put(resource, container);
        ObjectiveRules.Refined(resource);
    }

    private void Recharge(ResourceContainer container)
    {
        Play(Hub.configAudio.worker_useEnergy);
        if (Node.IsActive)
        {
            Hub.particlesLogic.SpawnFollowParticle(Node.Parent, Hub.configParticles.worker_useEnergy, Node, default);
        }

        // Set rather than added, so energy left over from before does not count.
        data.energy = Params.energyRecharged;
        container.ClearResource();
        EndJob();
    }

    private void BuildWall(Tile tile)
    {
        Play(Hub.configAudio.worker_wallBuild);
        tile.data.buildWall = false;
        tile.data.demolishWall = false;
        tile.data.cave.data.hasBuilt = true;
        tile.container.ClearResource();
        data.Drop(Hub.configLevel.tileParams.wallMaterials);
        Hub.UpdateQueue.caves = true;
        EndJob();
    }

    /// <summary>The job ends with the new plan for all workers, since areas have changed under them.</summary>
    private void DemolishWall(Tile tile)
    {
        Play(Hub.configAudio.worker_wallDemolished);
        tile.DestroyWall();
        tile.container.ClearResource();
        Hub.UpdateQueue.caves = true;
        // Unlike EndJob, this leaves the target, claims and workTime as they are.
        Hub.UpdateQueue.allWorkers = true;
    }

    private void Use(ResourceSpec resource, Tile tile)
    {
        Cave cave = tile.data.cave;
        if (resource == Hub.resourceSpecs.bomb)
        {
            Play(Hub.configAudio.worker_useBomb);
            Hub.particlesLogic.SpawnInCave(cave, Hub.configParticles.worker_useBomb, tile.Node.Position);
            // The cave's list and the tile's flag both record debris, so they change together.
            cave.data.tilesWithDebris.Remove(tile);
            tile.data.isDebris = false;
        }
        else
        {
            Play(Hub.configAudio.worker_useIce);
            Hub.particlesLogic.SpawnInCave(cave, Hub.configParticles.worker_useIceBomb, tile.Node.Position);
            // Any resource but the bomb lands here. It is used up even if the tile has no lava.
            if (tile.data.lava != null)
            {
                tile.data.lava.StopLava();
            }
        }

        data.Drop(resource);
        cave.shouldUpdateCave = true;
        EndJob();
    }
}
