namespace Lanterndeep.Engine.Platform;

/// <summary>
/// A folder of whole files. Only regular files in it are read or written: a folder, a pipe, a device or a link that
/// leaves it only takes up a name. Any operation but <see cref="Exists"/> and <see cref="IsTaken"/> may throw.
/// </summary>
public interface IFileStore
{
    /// <summary>Whether a regular file of that name is there to be read.</summary>
    bool Exists(string name);

    /// <summary>Whether anything at all stands under that name, a file or not.</summary>
    bool IsTaken(string name);

    /// <summary>
    /// Reads a regular file whole. Throws <see cref="InvalidDataException"/> for one longer than
    /// <paramref name="most"/> bytes, before reading it.
    /// </summary>
    byte[] Read(string name, int most = int.MaxValue);

    /// <summary>
    /// Writes a new regular file in place of any file of that name, never through it, and returns once it is on the
    /// disk.
    /// </summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames whatever stands under a name in one step, replacing any file of the new name, and returns once the
    /// rename is on the disk.
    /// </summary>
    void Move(string from, string to);

    /// <summary>Removes a file, or whatever else but a folder stands under the name.</summary>
    void Delete(string name);
}
