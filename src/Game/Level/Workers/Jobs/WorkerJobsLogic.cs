namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>
/// The job planner. A pass gives each idle worker one step: it walks down the levels of importance, and at each offers
/// the least staffed job first until no job can use another worker. Longer chains of work emerge over several passes,
/// since a worker that finishes a step is planned again. A pass allocates nothing.
/// </summary>
public sealed partial class WorkerJobsLogic : Component
{
    /// <summary>
    /// Idle workers are planned this often even if nothing happens, as they tire and orders grow overdue.
    /// </summary>
    private const float IdlePassSeconds = 1;

    private readonly WorkerJobCount currentJobCount = new();
    private readonly List<Worker> workersIdle = [];
    private readonly List<Worker> workersNeedRechargeLow = [];
    private readonly List<Worker> workersNeedRechargeVeryLow = [];
    private readonly List<Tile> orderedTile = [];
    private WorkerJobPack jp = null!;

    /// <summary>Seconds since a worker last set out for an ordered wall.</summary>
    private float freeResource;

    private float sinceIdlePass;

    /// <summary>The job being offered.</summary>
    private WorkerJobSpec job = null!;

    /// <summary>Who got the step of the last match.</summary>
    private Worker foundWorker = null!;

    private static List<Worker> FieldWorkers => Hub.workersLogic.fieldWorkers;

    public void Init()
    {
        jp = new WorkerJobPack();
        Hub.UpdateQueue.allWorkers = true;
    }

    /// <summary>Plans the idle workers, or takes every worker off its step and plans them all.</summary>
    public void UpdateWorkersJobs(bool allWorkers)
    {
        FillJobPack(allWorkers);
        Recharge(Hub.workerJobSpecs.rechargingVeryLow, workersNeedRechargeVeryLow);
        for (int importance = WorkerJobImportance.max; importance >= WorkerJobImportance.min; importance--)
        {
            while (workersIdle.Count > 0 && OfferJobs(importance))
            {
                Employ();
            }
        }

        Recharge(Hub.workerJobSpecs.rechargingLow, workersNeedRechargeLow);
        foreach (Worker worker in FieldWorkers)
        {
            worker.UpdateSprite();
        }
    }

    protected override void OnFrame()
    {
        bool anyIdle = false;

        // Backwards, because a worker may die.
        for (int i = FieldWorkers.Count - 1; i >= 0; i--)
        {
            anyIdle |= FieldWorkers[i].IsIdle;
            FieldWorkers[i].Work();
        }

        freeResource += Hub.DeltaTime;
        sinceIdlePass += Hub.DeltaTime;
        if (anyIdle && sinceIdlePass >= IdlePassSeconds)
        {
            sinceIdlePass = 0;
            Hub.UpdateQueue.idleWorkers = true;
        }
    }

    private void FillJobPack(bool allWorkers)
    {
        jp.BeginPass();
        currentJobCount.Clear();
        foreach (WorkerJobSpec spec in Hub.workerJobSpecs.GetList())
        {
            if (spec.isActiveWork && Hub.upgradesLogic.IsUpgradeUnlocked(spec.upgradeSpec))
            {
                currentJobCount.AddJob(spec);
            }
        }

        workersIdle.Clear();
        workersNeedRechargeLow.Clear();
        workersNeedRechargeVeryLow.Clear();
        foreach (Worker worker in FieldWorkers)
        {
            if (allWorkers || worker.IsIdle)
            {
                Free(worker);
            }
            else
            {
                currentJobCount.AddWorker(worker.data.job);
            }
        }
    }

    private void Free(Worker worker)
    {
        worker.ClearTarget();
        worker.data.job = Hub.workerJobSpecs.idle;
        worker.data.action = WorkerAction.idle;
        workersIdle.Add(worker);
        if (worker.data.energy <= Hub.configLevel.workerParams.energyVeryLow)
        {
            workersNeedRechargeVeryLow.Add(worker);
        }
        else if (worker.data.energy <= Hub.configLevel.workerParams.energyLow)
        {
            workersNeedRechargeLow.Add(worker);
        }
    }

    private void Employ()
    {
        foundWorker.data.job = job;
        workersIdle.Remove(foundWorker);
        currentJobCount.AddWorker(job);
    }

    /// <summary>
    /// Sends tired workers to stored energy. While there is none, any idle worker may be sent to make some.
    /// </summary>
    private void Recharge(WorkerJobSpec recharging, List<Worker> tired)
    {
        job = recharging;
        ResourceSpec energy = Hub.resourceSpecs.energy;
        while (tired.Count > 0
            && (MatchWorkers(WorkerAction.use, energy, new Crew(tired), jp.GetResources(energy))
                || Produce(energy, WorkerJobImportance.none)))
        {
            tired.Remove(foundWorker);
            Employ();
        }
    }

    private bool OfferJobs(int importance)
    {
        currentJobCount.SortActiveJobs();
        for (int i = 0; i < currentJobCount.JobCount; i++)
        {
            job = currentJobCount[i];
            if (AssignJob(importance))
            {
                return true;
            }
        }

        return false;
    }

    private bool AssignJob(int importance)
    {
        if (job.resourceSpec is not { } resource)
        {
            return job == Hub.workerJobSpecs.construction && ManageConstruction(importance);
        }

        return (job == Hub.workerJobSpecs.bomb && ClearTiles(resource, jp.DebrisTiles, importance))
            || (job == Hub.workerJobSpecs.water && ClearTiles(resource, jp.LavaTiles, importance))
            || Supply(resource, importance)
            || Produce(resource, importance);
    }

    private bool ClearTiles(ResourceSpec resource, List<Tile> tiles, int importance) =>
        UseResource(resource, tiles, importance) && SetFinalTarget(tiles);

    private bool Supply(ResourceSpec resource, int importance) =>
        FillContainersWithResource(resource, jp.GetInputs(resource), importance)
        && SetFinalTarget(jp.GetInputs(resource), importance);

    private bool Produce(ResourceSpec resource, int importance) =>
        RefineOrMine(resource, importance) && SetFinalTarget(jp.GetTask(resource), importance);

    /// <summary>
    /// Serves the oldest open order and no other, so that walls go up in the order in which they were drawn.
    /// </summary>
    private bool ManageConstruction(int importance)
    {
        if (FirstOpen(jp.ConstructionTiles, importance) is not { } tile)
        {
            return false;
        }

        orderedTile.Clear();
        orderedTile.Add(tile);
        if (tile.data.demolishWall)
        {
            if (!MatchWorkers(WorkerAction.demolish, null, new Crew(workersIdle), orderedTile))
            {
                return false;
            }
        }
        else if (BuildWall(orderedTile, Hub.configLevel.tileParams.wallMaterials.GetAll()))
        {
            freeResource = 0;
        }
        else
        {
            return false;
        }

        jp.ConstructionTiles.Remove(tile);
        return SetFinalTarget(orderedTile);
    }
}
