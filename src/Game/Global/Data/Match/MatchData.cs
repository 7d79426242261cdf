namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>The file that holds the level in progress. None of these operations throws.</summary>
public static class MatchData
{
    public const string FileName = "Match.dat";

    public static RecordFormat Format { get; } = new("Game");

    private static RecordFile<MatchData_Level> File => Runtime.Current.Service<Holder>().File;

    /// <summary>Writes the match, unless it holds a value that loading it would refuse.</summary>
    public static bool SaveToDisk(MatchData_Level level) => File.Save(level, MatchLimits.Check);

    /// <summary>The stored match, or null when there is none. A damaged file is set aside.</summary>
    public static MatchData_Level? LoadFromDisk() => File.Load(MatchLimits.Check);

    public static void ClearFromDisk() => File.Delete();

    /// <summary>Moves a file that could be read but not replayed out of the way of the next save.</summary>
    public static void SetAside() => File.SetAside();

    private sealed class Holder
    {
        public RecordFile<MatchData_Level> File { get; } =
            new(FileName, "Match Data", "Cannot find Match Data", Format);
    }
}
