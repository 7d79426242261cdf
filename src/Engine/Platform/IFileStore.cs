namespace Lanterndeep.Engine.Platform;

/// <summary>A folder of whole files. Any operation but <see cref="Exists"/> may throw.</summary>
public interface IFileStore
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Writes the file in place and returns once it is on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
