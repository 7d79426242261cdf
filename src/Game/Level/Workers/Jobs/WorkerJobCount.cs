namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>The jobs of one pass, in the order in which they are offered, and how many workers each has.</summary>
public sealed class WorkerJobCount
{
    private readonly List<(WorkerJobSpec Job, int Workers)> activeJobs = [];

    public int JobCount => activeJobs.Count;

    public WorkerJobSpec this[int index] => activeJobs[index].Job;

    public void Clear() => activeJobs.Clear();

    public void AddJob(WorkerJobSpec job) => activeJobs.Add((job, 0));

    /// <summary>Counts a worker, unless its job is not on offer.</summary>
    public void AddWorker(WorkerJobSpec job)
    {
        if (IndexOf(job) is >= 0 and int index)
        {
            activeJobs[index] = (job, activeJobs[index].Workers + 1);
        }
    }

    public int GetWorkers(WorkerJobSpec job) => IndexOf(job) is >= 0 and int index ? activeJobs[index].Workers : 0;

    /// <summary>
    /// Puts the least staffed first. Equals keep the order of the last sort, so that jobs take turns.
    /// </summary>
    public void SortActiveJobs()
    {
        for (int next = 1; next < activeJobs.Count; next++)
        {
            for (int i = next; i > 0 && activeJobs[i].Workers < activeJobs[i - 1].Workers; i--)
            {
                (activeJobs[i], activeJobs[i - 1]) = (activeJobs[i - 1], activeJobs[i]);
            }
        }
    }

    private int IndexOf(WorkerJobSpec job)
    {
        int index = activeJobs.Count - 1;
        while (index >= 0 && activeJobs[index].Job != job)
        {
            index--;
        }

        return index;
    }
}
