namespace Lanterndeep.Engine.Simulation;

/// <summary>A data folder in memory, whose operations can be made to fail.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Names taken by what is not a file, such as a folder: it can be renamed, and nothing else.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>How many operations that can fail have been tried.</summary>
    public int Operations { get; set; }

    /// <summary>Decides from an operation's number, counted from 0, whether it fails.</summary>
    public Predicate<int> Fails { get; set; } = _ => false;

    /// <summary>Whether the disk is full or read-only: reading works, and nothing else does.</summary>
    public bool RefusesWrites { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name);

    public bool IsTaken(string name) => Contents.ContainsKey(name) || Folders.Contains(name);

    public byte[] Read(string name, int most = int.MaxValue)
    {
        Attempt(name, writes: false);
        byte[] bytes = Contents.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);
        return bytes.Length <= most ? bytes : throw new InvalidDataException($"{name} is too large.");
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        RefuseFolder(name);

        // Like a real disk, a write that fails leaves a torn file behind.
        Contents[name] = bytes[..(bytes.Length / 2)].ToArray();
        Attempt(name);
        Contents[name] = bytes.ToArray();
    }

    public void Move(string from, string to)
    {
        Attempt(from);
        RefuseFolder(to);
        if (Folders.Remove(from))
        {
            Folders.Add(to);
            return;
        }

        Contents[to] = Contents.Remove(from, out byte[]? bytes) ? bytes : throw new FileNotFoundException(from);
    }

    public void Delete(string name)
    {
        RefuseFolder(name);
        Attempt(name);
        Contents.Remove(name);
    }

    private void RefuseFolder(string name)
    {
        if (Folders.Contains(name))
        {
            throw new IOException($"{name} is a folder.");
        }
    }

    private void Attempt(string name, bool writes = true)
    {
        if (Fails(Operations++) || (writes && RefusesWrites))
        {
            throw new IOException($"Simulated failure on {name}.");
        }
    }
}
