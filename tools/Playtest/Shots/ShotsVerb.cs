namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// <c>shots DIR|--check [--only SERIES] [--size WxH] [--lang CODE|all]</c>: a picture of every screen. It fails on a
/// text that overflows or lacks a glyph; <c>--check</c> looks only for those, and draws nothing.
/// </summary>
public static class ShotsVerb
{
    public static bool Run(Arguments arguments)
    {
        string? folder = arguments.Has("check") ? null : arguments.Word(0, "the folder for the pictures");
        IReadOnlyList<string> languages = arguments.Option("lang") switch
        {
            null => [TranslationLanguage.EN],
            "all" => TranslationLanguage.All,
            var code when TranslationLanguage.All.Contains(code) => [code],
            _ => throw new ArgumentException($"--lang takes all, {string.Join(", ", TranslationLanguage.All)}."),
        };

        bool passed = true;
        foreach (string language in languages)
        {
            bool ownFolder = folder != null && languages.Count > 1;
            passed &= Shoot(arguments, language, ownFolder ? Path.Combine(folder!, language) : folder);
        }

        return passed;
    }

    private static bool Shoot(Arguments arguments, string language, string? folder)
    {
        int count = 0;
        int faults = 0;
        foreach (IShotSeries series in FindSeries(arguments.Option("only") ?? ""))
        {
            var machine = new SimulatedMachine();
            machine.Window.Size = arguments.Size ?? machine.Window.Size;
            using var game = new GameDriver(machine, arguments.Seed);
            StateManager.Instance.ChangeLanguage(language);
            series.Run(game, name =>
            {
                if (folder != null)
                {
                    game.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
                }

                count++;
                foreach (string fault in Ui.Current.FindTextFaults())
                {
                    Console.WriteLine($"{language} {name}: {fault}");
                    faults++;
                }
            });
        }

        Console.WriteLine($"SHOT {count} screens in {language}, {faults} faulty texts");
        return count > 0 && faults == 0;
    }

    private static IEnumerable<IShotSeries> FindSeries(string filter) =>
        typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(type => (IShotSeries)Activator.CreateInstance(type)!);
}
