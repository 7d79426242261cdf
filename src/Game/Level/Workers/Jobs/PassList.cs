namespace Lanterndeep.Game.Level.Workers.Jobs;

/// <summary>
/// A list that is gathered on its first use in a pass of the planner, into storage that every pass reuses.
/// </summary>
internal sealed class PassList<T>(Action<List<T>> gather)
{
    private readonly List<T> items = [];
    private int gatheredIn = -1;

    /// <summary>The live list: what a match removes from it stays out for the rest of the pass.</summary>
    public List<T> Get(int pass)
    {
        if (gatheredIn != pass)
        {
            gatheredIn = pass;
            gather(items);
        }

        return items;
    }
}
