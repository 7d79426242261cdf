namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>The workers of a list that are still free and carry the right things for a step.</summary>
internal readonly record struct Crew(
    List<Worker> Workers, ResourceSpec? Holds = null, ResourceSpec? AlsoHolds = null, ResourceSpec? Lacks = null)
{
    public bool Includes(Worker worker) =>
        !worker.data.Busy
        && (Holds == null || worker.data.Has(Holds))
        && (AlsoHolds == null || worker.data.Has(AlsoHolds))
        && (Lacks == null || !worker.data.Has(Lacks));

    public bool Any()
    {
        foreach (Worker worker in Workers)
        {
            if (Includes(worker))
            {
                return true;
            }
        }

        return false;
    }
}
