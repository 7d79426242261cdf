namespace Lanterndeep.Game.Level.Workers;

/// <summary>The tuning of workers. Times are in seconds and distances in tiles.</summary>
public sealed class WorkerParams : Asset
{
    public Template<Worker> prefab = null!;
    public int orderStart;
    public int orderEnd;
    public int orderPerWorker;
    public UpgradeValueInt workerMax = new();
    public ResourceSet workerBaseCost = new();
    public float workerCostFactorPerWorker;
    public UpgradeValue speed = new();

    /// <summary>Multiplies the time of building, demolishing, refining and delivering.</summary>
    public UpgradeValue workerActionFactor = new();

    public float buildTime;
    public float demolishTime;
    public float pickTime;
    public float deliverTime;
    public float idleTime;
    public float flipTime;
    public BaseRange animationSalt;

    // How many seconds one unit of energy lasts.
    public float energyIdleUseSpeed;
    public float energyMoveUseSpeed;
    public float energyWorkUseSpeed;

    public float energyBorn;
    public float energyRecharged;
    public float energyLow;
    public float energyVeryLow;
    public float energyCritical;
    public float energyDead;
    public float energyLowSpeedFactor;
    public float energyVeryLowSpeedFactor;
    public float energyCriticalSpeedFactor;
}
