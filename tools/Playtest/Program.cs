/*
 * Runs one command-line verb per launch and turns its result into an exit code. Main looks up the
 * first word in Verbs and hands the rest to that verb as Arguments. True becomes 0; false or an
 * exception becomes 1.
 */
namespace Lanterndeep.Playtest;

/// <summary>
/// Plays the game with simulated devices. Each verb ends with one summary line and fails with exit code 1.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Func<Arguments, bool>> Verbs = new()
    {
        ["bench"] = BenchVerb.Run,
        ["balance"] = BalanceVerb.Run,
        ["campaign"] = CampaignVerb.Run,
        ["content"] = LoadContent,
        ["monkey"] = MonkeyVerb.Run,
        ["play"] = PlayVerb.Run,
        ["shots"] = ShotsVerb.Run,
        ["sounds"] = SoundsVerb.Run,
    };

    public static int Main(string[] words)
    {
        // A missing or unknown verb gets code 2, which sets it apart from a verb that ran and
        // failed.
        if (words.Length == 0 || !Verbs.TryGetValue(words[0], out Func<Arguments, bool>? verb))
        {
            Console.WriteLine($"Verbs: {string.Join(", ", Verbs.Keys)}");
            return 2;
        }

        try
        {
            return verb(new Arguments(words[1..])) ? 0 : 1;
        }
        catch (Exception exception)
        {
            // Content and argument errors print only their message; others print with their stack
            // trace.
            Console.WriteLine(exception is ContentException or ArgumentException ? exception.Message : exception);
            Console.WriteLine("FAILED");
            return 1;
        }
    }

    private static bool LoadContent(Arguments arguments)
    {
        using var game = new GameDriver();
        Console.WriteLine($"LOADED {Assets.All<Asset>().Count()} assets");
        return true;
    }
}
