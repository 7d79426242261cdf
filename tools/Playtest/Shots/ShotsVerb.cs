namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// <c>shots DIR|--check [--only SERIES] [--size WxH] [--lang CODE|all]</c>: a picture of every screen. It fails on a
/// text that overflows or lacks a glyph, and on what <see cref="LayoutChecks"/> finds; <c>--check</c> looks only for
/// those, saves no picture, and without <c>--size</c> looks at each of the window sizes below. A shot whose name
/// begins with "cave-" is a cave's first view. Over more than one size or language, it ends with each kind of check
/// summed over all of them.
/// </summary>
public static class ShotsVerb
{
    /// <summary>A wide screen, the size that the layouts are drawn for, and an old square one.</summary>
    private static readonly Vector2Int[] CheckedSizes = [new(1600, 900), new(1280, 720), new(1024, 768)];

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

        Vector2Int?[] sizes = arguments.Size is { } asked ? [asked] : folder == null ? [.. CheckedSizes] : [null];
        bool passed = true;
        List<(string What, int Checked, int Failed)> counts = [];
        foreach (Vector2Int? size in sizes)
        {
            foreach (string language in languages)
            {
                bool ownFolder = folder != null && languages.Count > 1;
                passed &= Shoot(arguments, size, language, ownFolder ? Path.Combine(folder!, language) : folder, counts);
            }
        }

        if (sizes.Length * languages.Count > 1)
        {
            foreach (var kind in counts.GroupBy(count => count.What))
            {
                Console.WriteLine(
                    $"ALL CHECK {kind.Key}: {kind.Sum(count => count.Checked)} checked, {kind.Sum(count => count.Failed)} failed");
            }
        }

        return passed;
    }

    private static bool Shoot(
        Arguments arguments, Vector2Int? size, string language, string? folder,
        List<(string What, int Checked, int Failed)> counts)
    {
        int count = 0;
        int faults = 0;
        var layout = new LayoutChecks();
        foreach (IShotSeries series in FindSeries(arguments.Option("only") ?? ""))
        {
            var machine = new SimulatedMachine();
            machine.Window.Size = size ?? machine.Window.Size;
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
                    Console.WriteLine($"{language}{At(size)} {name}: {fault}");
                    faults++;
                }

                foreach (string fault in layout.Check(game, firstView: name.StartsWith("cave-", StringComparison.Ordinal)))
                {
                    Console.WriteLine($"{language}{At(size)} {name}: {fault}");
                }
            });
        }

        Console.WriteLine($"SHOT {count} screens in {language}{At(size)}, {faults} faulty texts");
        foreach (string line in layout.Summary())
        {
            Console.WriteLine($"{language}{At(size)} {line}");
        }

        counts.AddRange(layout.Counts());

        return count > 0 && faults == 0 && layout.Failed == 0;
    }

    private static string At(Vector2Int? size) => size is { } drawn ? $" at {drawn.X}x{drawn.Y}" : "";

    private static IEnumerable<IShotSeries> FindSeries(string filter) =>
        typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(type => (IShotSeries)Activator.CreateInstance(type)!);
}
