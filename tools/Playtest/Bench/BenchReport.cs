namespace Lanterndeep.Playtest.Bench;

/// <summary>Prints the figures as they are measured, and remembers which were over their limits.</summary>
internal sealed class BenchReport
{
    private readonly List<string> missed = [];

    public void Add(string name, double value, double limit = double.PositiveInfinity)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (!(value <= limit))
        {
            missed.Add($"{name} > {limit}");
        }
    }

    public bool Conclude()
    {
        Console.WriteLine(missed.Count == 0 ? "HELD every limit" : $"MISSED {string.Join(", ", missed)}");
        return missed.Count == 0;
    }
}
