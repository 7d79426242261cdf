namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>Keeps the inventory equal to what lies in the caves, and pays costs out of it.</summary>
public sealed partial class ResourceLogic : Component
{
    /// <summary>A colony smaller than this gets workers for nothing, so that it can always recover.</summary>
    private const int FreeWorkers = 4;

    /// <summary>How many units of each resource there is room for.</summary>
    public readonly ResourceSet contaniersForResources = new();

    private readonly List<ResourceContainer> containers = [];
    private ResourceSet workerCost = new();
    private int workerCostCount;

    private static ResourceSet Inventory => Hub.State.resourceSet;

    public void Init() => Hub.UpdateQueue.resources = true;

    /// <summary>Recounts every stock and capacity. A container counts as one unit, however much it holds.</summary>
    public void UpdateResources()
    {
        foreach (ResourceSpec resource in Hub.resourceSpecs.GetList())
        {
            ResourceSetElement stock = Inventory.Get(resource);
            if (resource == Hub.resourceSpecs.worker)
            {
                stock.Quantity = Hub.workersLogic.GetTotalWorkerCount();
                contaniersForResources.Set(resource, Hub.configLevel.workerParams.workerMax.Get());
            }
            else if (resource.countOnTiles)
            {
                Hub.cavesLogic.GetContainersForResource(resource, containers);
                contaniersForResources.Set(resource, containers.Count);
                Hub.cavesLogic.GetContainersWithResource(resource, allowClaimed: true, containers);
                stock.Quantity = containers.Count;
            }
            else if (resource.maxInInventory > 0)
            {
                stock.Clamp(resource.maxInInventory);
            }
        }

        Hub.uiLogic.activeCanvas.resourcePanel.UpdatePanel();
    }

    /// <summary>
    /// Whether a cost asks for more of a good kept on tiles than the colony has or has room to keep, which no waiting
    /// mends until more stores are walled.
    /// </summary>
    public bool LacksRoomFor(ResourceSet cost) => !Hub.levelLogic.freeResources && cost.GetAll().Any(price =>
        price.ResourceSpec is { countOnTiles: true, production: not ResourceProduction.none } kind
        && Inventory.GetQuantity(kind) < price.Quantity
        && contaniersForResources.GetQuantity(kind) < price.Quantity);

    /// <summary>Pays a cost if the inventory covers all of it, and tells whether it did.</summary>
    public bool SubstractCostResources(ResourceSet cost)
    {
        if (!Inventory.HasAvailable(cost))
        {
            return false;
        }

        foreach (ResourceSetElement price in cost.GetAll())
        {
            if (price.ResourceSpec.countOnTiles)
            {
                FindAndClearResources(price.ResourceSpec, price.Quantity);
            }
            else
            {
                Inventory.Substract(price.ResourceSpec, price.Quantity);
            }
        }

        Hub.UpdateQueue.unitTargets = true;
        Hub.UpdateQueue.resources = true;
        Hub.UpdateQueue.idleWorkers = true;
        UpdateResources();
        return true;
    }

    /// <summary>Empties up to <paramref name="count"/> containers of a resource, claimed ones included.</summary>
    public void FindAndClearResources(ResourceSpec resourceSpec, int count)
    {
        Hub.cavesLogic.GetContainersWithResource(resourceSpec, allowClaimed: true, containers);
        for (int i = 0; i < Math.Min(count, containers.Count); i++)
        {
            containers[i].ClearResource();
        }
    }

    public bool BuyUpgrade(UpgradeSpec upgradeSpec, int level)
    {
        if (upgradeSpec.GetCost(level) is not { } cost || !Buy(cost, Hub.configAudio.ui_buyUpgrade))
        {
            return false;
        }

        Hub.upgradesLogic.UnlockUpgrade(upgradeSpec, level);
        return true;
    }

    /// <summary>Wakes a worker for its price. A full colony takes no one, and so is charged nothing.</summary>
    public void BuyWorker()
    {
        if (Hub.workersLogic.GetTotalWorkerCount() >= Hub.configLevel.workerParams.workerMax.Get())
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
        }
        else if (Buy(GetWorkerCost(), Hub.configAudio.ui_buyWorker))
        {
            Hub.workersLogic.AddNewWorkers(1);
            Hub.State.CompleteNotification(Hub.notificationSpecs.forest_newWorker);
        }
    }

    /// <summary>
    /// The price of the next worker. The HUD asks every frame, so the set is shared: do not change it.
    /// </summary>
    public ResourceSet GetWorkerCost()
    {
        int count = Hub.workersLogic.GetTotalWorkerCount();
        if (count != workerCostCount)
        {
            workerCostCount = count;
            workerCost = new ResourceSet();
            if (count >= FreeWorkers)
            {
                WorkerParams workers = Hub.configLevel.workerParams;
                workerCost.Add(workers.workerBaseCost).Mult(workers.workerCostFactorPerWorker * count);
                workerCost.Add(Hub.resourceSpecs.workerCore, 1);
            }
        }

        return workerCost;
    }

    public void AddToHudResources(ResourceSpec? resourceSpec)
    {
        if (resourceSpec != null)
        {
            Hub.State.hudResources.AddSingle(resourceSpec);
        }
    }

    public bool IsInHudResources(ResourceSpec? resourceSpec) =>
        resourceSpec != null && Hub.State.hudResources.Contains(resourceSpec);

    /// <summary>Where the materials are made: the farthest <see cref="ProducedIn"/> among them.</summary>
    public int IsProducingAllMaterials(ResourceSpec? resourceSpec, Cave? caveCheck)
    {
        if (resourceSpec == null)
        {
            return ProducedIn.NoCave;
        }

        int lowest = ProducedIn.ThisCave;
        foreach (ResourceSetElement material in resourceSpec.materials.GetAll())
        {
            lowest = Math.Min(lowest, Hub.cavesLogic.IsProducingResource(material.ResourceSpec, caveCheck));
        }

        return lowest;
    }

    private bool Buy(ResourceSet cost, BaseAudioElement sound)
    {
        bool paid = SubstractCostResources(cost);
        Hub.audioLogic.PlaySoundOnUI(paid ? sound : Hub.configAudio.ui_notEnoughResources);
        return paid;
    }
}
