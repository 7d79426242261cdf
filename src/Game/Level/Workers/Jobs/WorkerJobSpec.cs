namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>A kind of work. The planner shares the workers out evenly among jobs of equal importance.</summary>
public sealed class WorkerJobSpec : BaseSpec
{
    /// <summary>What the job makes, delivers or uses.</summary>
    public ResourceSpec? resourceSpec;

    public AreaTaskSpec? areaTaskSpec;
    public UpgradeSpec? upgradeSpec;

    /// <summary>The planner offers it to idle workers.</summary>
    public bool isActiveWork = true;
}
