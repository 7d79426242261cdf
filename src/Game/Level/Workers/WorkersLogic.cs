namespace Lanterndeep.Game.Level.Workers;

/// <summary>Owns the workers: spawns and kills them, and lends them to expeditions.</summary>
public sealed class WorkersLogic : Component
{
    // New workers stand in a row at the foot of the portal, far enough apart to be counted.
    private const float SpawnSpacing = 1.4f;
    private const float SpawnDrop = 0.5f;

    /// <summary>The workers in the caves, oldest first.</summary>
    public readonly List<Worker> fieldWorkers = [];

    public readonly List<Worker> expeditionWorkers = [];

    private int currentOrderCount;

    private static WorkerParams Params => Hub.configLevel.workerParams;

    public int GetTotalWorkerCount() => fieldWorkers.Count + expeditionWorkers.Count;

    /// <summary>
    /// Wakes workers at the first portal. The cap is tested once, so a group that has begun arrives whole.
    /// </summary>
    public void AddNewWorkers(int n)
    {
        if (n <= 0 || GetTotalWorkerCount() >= Params.workerMax.Get())
        {
            return;
        }

        Hub.State.showNewWorkerButton = true;
        Cave cave = Hub.cavesLogic.firstCave;
        for (int i = 0; i < n; i++)
        {
            var offset = new Vector2((i - ((n - 1) / 2f)) * SpawnSpacing, -SpawnDrop);
            Worker worker = Params.prefab.Instantiate(cave.innerCave, cave.data.portalTile.Node.Position + offset);
            worker.data.cave = cave;
            worker.Init();
            worker.SetRenderersOrder(GetNextOrder());
            fieldWorkers.Add(worker);
        }
    }

    public void KillWorker(Worker? worker)
    {
        if (worker != null && (fieldWorkers.Remove(worker) || expeditionWorkers.Remove(worker)))
        {
            worker.ClearTarget();
            worker.Node.Destroy();
            Hub.UpdateQueue.resources = true;
        }
    }

    /// <summary>Takes a worker out of the caves, an idle one if there is one.</summary>
    public Worker? SendWorkerToExpedition()
    {
        if (fieldWorkers.Count == 0)
        {
            return null;
        }

        Worker worker = fieldWorkers.FindLast(static worker => worker.IsIdle) ?? fieldWorkers[0];
        worker.ClearTarget();
        fieldWorkers.Remove(worker);
        expeditionWorkers.Add(worker);
        worker.data.job = Hub.workerJobSpecs.expedition;
        worker.data.action = WorkerAction.idle;
        worker.Node.SetActive(false);
        return worker;
    }

    public void ReturnWorkerFromExpedition(Worker? worker)
    {
        if (worker != null && expeditionWorkers.Remove(worker))
        {
            fieldWorkers.Add(worker);
            worker.Node.SetActive(true);
            worker.EndJob();
        }
    }

    public void KillExpeditionWorker(Worker? worker)
    {
        if (worker != null && expeditionWorkers.Contains(worker))
        {
            KillWorker(worker);
        }
    }

    /// <summary>Each worker is drawn in a band of its own, so that the parts of two never interleave.</summary>
    private int GetNextOrder()
    {
        if (Params.orderStart + (Params.orderPerWorker * currentOrderCount) > Params.orderEnd)
        {
            currentOrderCount = 0;
        }

        int order = Params.orderStart + (Params.orderPerWorker * currentOrderCount);
        currentOrderCount += 2;
        return order;
    }
}
