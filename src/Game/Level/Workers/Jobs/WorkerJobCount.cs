namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>The jobs of one pass, in the order in which they are offered, and how many workers each has.</summary>
public sealed class WorkerJobCount
{
    private readonly List<(WorkerJobSpec Job, int Workers)> jobs = [];

    public int JobCount => jobs.Count;

    public WorkerJobSpec this[int index] => jobs[index].Job;

    public void Clear() => jobs.Clear();

    public void AddJob(WorkerJobSpec job) => jobs.Add((job, 0));

    /// <summary>Counts a worker, unless its job is not on offer.</summary>
    public void AddWorker(WorkerJobSpec job)
    {
        if (IndexOf(job) is >= 0 and int index)
        {
            jobs[index] = (job, jobs[index].Workers + 1);
        }
    }

    public int GetWorkers(WorkerJobSpec job) => IndexOf(job) is >= 0 and int index ? jobs[index].Workers : 0;

    /// <summary>
    /// Puts the least staffed first. Equals keep the order of the last sort, so that jobs take turns.
    /// </summary>
    public void Sort()
    {
        for (int next = 1; next < jobs.Count; next++)
        {
            for (int i = next; i > 0 && jobs[i].Workers < jobs[i - 1].Workers; i--)
            {
                (jobs[i], jobs[i - 1]) = (jobs[i - 1], jobs[i]);
            }
        }
    }

    private int IndexOf(WorkerJobSpec job)
    {
        int index = jobs.Count - 1;
        while (index >= 0 && jobs[index].Job != job)
        {
            index--;
        }

        return index;
    }
}
