namespace Lanterndeep.Engine;

/// <summary>
/// What the game had to make for the first time while the frame waited: pictures painted on the spot, fonts opened.
/// It is what a slow frame's log line names. A few are kept at a time, so that noting costs next to nothing.
/// </summary>
public static class FirstUses
{
    private const int Most = 8;

    private static readonly Lock Gate = new();
    private static readonly List<string> Noted = [];
    private static int more;

    public static void Note(string what)
    {
        lock (Gate)
        {
            if (Noted.Count < Most)
            {
                Noted.Add(what);
            }
            else
            {
                more++;
            }
        }
    }

    /// <summary>What has been noted since the last call, and forgets it.</summary>
    public static string Take()
    {
        lock (Gate)
        {
            string taken = string.Join(", ", more > 0 ? [.. Noted, $"{more} more"] : Noted);
            Noted.Clear();
            more = 0;
            return taken;
        }
    }
}
