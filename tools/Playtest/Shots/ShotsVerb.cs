namespace Lanterndeep.Playtest.Shots;

/// <summary><c>shots DIR [--only SERIES] [--size WxH]</c>: a picture of every screen.</summary>
public static class ShotsVerb
{
    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Word(0, "the folder for the pictures");
        int[] size = [.. (arguments.Option("size") ?? "1280x720").Split('x').Select(int.Parse)];
        int count = 0;
        foreach (IShotSeries series in FindSeries(arguments.Option("only") ?? ""))
        {
            var machine = new SimulatedMachine { Window = { Size = new Vector2Int(size[0], size[1]) } };
            using var game = new GameDriver(machine, arguments.Seed);
            series.Run(game, name =>
            {
                game.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
                count++;
            });
        }

        Console.WriteLine($"SHOT {count} pictures");
        return count > 0;
    }

    private static IEnumerable<IShotSeries> FindSeries(string filter) =>
        typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(type => (IShotSeries)Activator.CreateInstance(type)!);
}
