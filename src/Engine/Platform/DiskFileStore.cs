using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Platform;

/// <summary>
/// A real folder, made when the first file is written. A link is followed only to a file in the same folder, and a
/// file with nothing in it is not opened: pipes, devices and sockets tell no size, and opening one could wait forever.
/// </summary>
public sealed partial class DiskFileStore(string folder) : IFileStore
{
    private const int ReadOnly = 0;

    /// <summary>False once the system has shown that it cannot sync a folder.</summary>
    private static bool canSyncFolders = !OperatingSystem.IsWindows();

    private enum Kind
    {
        None,
        File,
        Other,
    }

    public bool Exists(string name) => KindOf(name) == Kind.File;

    public bool IsTaken(string name) => KindOf(name) != Kind.None;

    public byte[] Read(string name, int most = int.MaxValue)
    {
        if (KindOf(name) != Kind.File)
        {
            throw new IOException($"{name} is not a file.");
        }

        using var stream = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length > most)
        {
            throw new InvalidDataException($"{name} is larger than any file that the game writes.");
        }

        // Read in steps, in case the file grows meanwhile.
        var bytes = new byte[stream.Length];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length == bytes.Length && stream.ReadByte() < 0
            ? bytes
            : throw new IOException($"{name} changed while it was read.");
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        RemoveAnyButFolder(name);

        // A new file: whatever stood there before is not written through, and one that comes meanwhile is refused.
        using var stream = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        string source = PathOf(from);
        if (new FileInfo(source).LinkTarget == null && Directory.Exists(source))
        {
            Directory.Move(source, PathOf(to));
        }
        else
        {
            File.Move(source, PathOf(to), overwrite: true);
        }

        SyncFolder();
    }

    public void Delete(string name) => RemoveAnyButFolder(name);

    /// <summary>
    /// Removes a link, a pipe or the like from a folder before a file of that name is created, so that the file
    /// cannot be opened through it. A folder is refused.
    /// </summary>
    public static void ClearForNewFile(string path)
    {
        if (new FileInfo(path).LinkTarget == null && Directory.Exists(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is a folder.");
        }

        File.Delete(path);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    private static bool IsDirectory(FileSystemInfo entry) =>
        (int)entry.Attributes != -1 && entry.Attributes.HasFlag(FileAttributes.Directory);

    private Kind KindOf(string name)
    {
        try
        {
            FileSystemInfo entry = new FileInfo(PathOf(name));
            if (entry.LinkTarget != null)
            {
                FileSystemInfo? target = entry.ResolveLinkTarget(returnFinalTarget: true);
                if (target == null || !IsInFolder(target.FullName))
                {
                    return Kind.Other;
                }

                entry = new FileInfo(target.FullName);
                return entry is FileInfo { Exists: true, Length: > 0 } && !IsDirectory(entry) ? Kind.File : Kind.Other;
            }

            return IsDirectory(entry) ? Kind.Other
                : entry is not FileInfo { Exists: true } file ? Kind.None
                : file.Length > 0 ? Kind.File
                : Kind.Other;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A loop of links, or a name that cannot be looked at: there is something, and it cannot be read.
            return Kind.Other;
        }
    }

    private bool IsInFolder(string path)
    {
        string? parent = Path.GetDirectoryName(Path.GetFullPath(path));
        string own = Path.GetFullPath(folder);
        string? real = Directory.ResolveLinkTarget(own, returnFinalTarget: true)?.FullName;
        return parent != null && (SameFolder(parent, own) || (real != null && SameFolder(parent, real)));
    }

    private static bool SameFolder(string one, string other) =>
        string.Equals(
            Path.TrimEndingDirectorySeparator(one),
            Path.TrimEndingDirectorySeparator(other),
            OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    private void RemoveAnyButFolder(string name) => ClearForNewFile(PathOf(name));

    /// <summary>Makes a rename last through a power cut, where the system can sync a folder.</summary>
    private void SyncFolder()
    {
        if (!canSyncFolders)
        {
            return;
        }

        try
        {
            int descriptor = Open(folder, ReadOnly);
            if (descriptor >= 0)
            {
                Sync(descriptor);
                Close(descriptor);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            canSyncFolders = false;
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
