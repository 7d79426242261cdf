namespace Lanterndeep.Playtest.Robustness;

/// <summary>Every save that the autoplayer leaves on its way through a region.</summary>
public sealed class StartingSaves
{
    /// <summary>Every so many bouts one starts with no save at all.</summary>
    private const int NewcomerEvery = 8;

    /// <summary>Steps of the golden ratio spread any number of bouts evenly from early to late.</summary>
    private const double Stride = 0.6180339887;

    private readonly List<Dictionary<string, byte[]>> folders = [];

    public StartingSaves(string region, ulong seed)
    {
        var files = new MemoryFileStore();
        new Playthrough(new PlayOptions(region, (RegionDifficulty)(seed % 3))
        {
            Seed = seed,
            Temperament = new Temperament(Thorough: true),
            Files = files,
            Narrate = _ => KeepIfNew(files),
        }).Play();
    }

    /// <summary>A data folder of the bout's own.</summary>
    public MemoryFileStore For(int bout)
    {
        var files = new MemoryFileStore();
        if (bout % NewcomerEvery != 0)
        {
            foreach ((string name, byte[] bytes) in folders[(int)(bout * Stride % 1 * folders.Count)])
            {
                files.Contents[name] = bytes;
            }
        }

        return files;
    }

    private void KeepIfNew(MemoryFileStore files)
    {
        if (files.Contents.GetValueOrDefault(MatchData.FileName) is { } match
            && (folders.Count == 0 || folders[^1][MatchData.FileName] != match))
        {
            folders.Add(new(files.Contents));
        }
    }
}
