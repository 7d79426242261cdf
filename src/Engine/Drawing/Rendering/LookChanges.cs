namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// Counts the changes to how the drawables below a sorting order look, for a picture kept of them to tell at a glance
/// whether it still holds. Each change is counted by the orders that the drawable had before and after it.
/// </summary>
internal sealed class LookChanges
{
    private readonly List<Tally> tallies = [];

    /// <summary>How many changes there have been below the order since it was first asked about.</summary>
    public long Below(int order)
    {
        foreach (Tally tally in tallies)
        {
            if (tally.Order == order)
            {
                return tally.Count;
            }
        }

        tallies.Add(new Tally(order));
        return 0;
    }

    /// <summary>Counts a change to something drawn at the order.</summary>
    public void Note(int order)
    {
        foreach (Tally tally in tallies)
        {
            if (order < tally.Order)
            {
                tally.Count++;
            }
        }
    }

    private sealed class Tally(int order)
    {
        public int Order { get; } = order;

        public long Count { get; set; }
    }
}
