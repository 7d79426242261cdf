namespace Lanterndeep.Game.Level.Caves.Areas;

/// <summary>What an area can be set to make and store. The empty task has no resource and no job.</summary>
public sealed class AreaTaskSpec : OptionSpec
{
    public ResourceSpec? resourceSpec;
    public WorkerJobSpec? workerJobSpec;
}
