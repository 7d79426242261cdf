namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// <c>shots DIR [--only SERIES] [--size WxH] [--lang CODE]</c>: a picture of every screen. It fails on a text that
/// overflows or lacks a glyph.
/// </summary>
public static class ShotsVerb
{
    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Word(0, "the folder for the pictures");
        string? language = arguments.Option("lang");
        if (language != null && !TranslationLanguage.All.Contains(language))
        {
            throw new ArgumentException($"--lang takes one of {string.Join(", ", TranslationLanguage.All)}.");
        }

        int count = 0;
        int faults = 0;
        foreach (IShotSeries series in FindSeries(arguments.Option("only") ?? ""))
        {
            var machine = new SimulatedMachine();
            machine.Window.Size = arguments.Size ?? machine.Window.Size;
            using var game = new GameDriver(machine, arguments.Seed);
            if (language != null)
            {
                StateManager.Instance.ChangeLanguage(language);
            }

            series.Run(game, name =>
            {
                game.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
                count++;
                foreach (string fault in Ui.Current.FindTextFaults())
                {
                    Console.WriteLine($"{name}: {fault}");
                    faults++;
                }
            });
        }

        Console.WriteLine($"SHOT {count} pictures, {faults} faulty texts");
        return count > 0 && faults == 0;
    }

    private static IEnumerable<IShotSeries> FindSeries(string filter) =>
        typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(type => (IShotSeries)Activator.CreateInstance(type)!);
}
