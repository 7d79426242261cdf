/*
 * Tests the file store against a real temporary folder holding pipes, device links, looping links,
 * folders and oversized files. The store works in a data folder below the root, which leaves room
 * beside it for a file it must not touch. In makes paths inside the store's folder, so a test can
 * prepare or inspect by direct file calls what the store sees by bare name. It needs a system with
 * mkfifo and /dev/zero.
 */
using System.Diagnostics;

namespace Lanterndeep.Engine.Tests.Platform;

/// <summary>A real folder, in which a careless user or a hostile disk has put what is not a save.</summary>
public sealed class DiskFileStoreTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lanterndeep").FullName;
    private readonly DiskFileStore files;

    public DiskFileStoreTests()
    {
        // Made before the store, since the tests put entries in it directly.
        Directory.CreateDirectory(Folder);
        files = new DiskFileStore(Folder);
    }

    private string Folder => Path.Combine(root, "data");

    private string Outside => Path.Combine(root, "outside.txt");

    /// <summary>
    /// Removes the outside file too, as it lies under the same root. Links are deleted themselves
    /// and not followed.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task Pipes_devices_folders_and_links_that_leave_the_folder_are_never_opened_nor_written_through()
    {
        File.WriteAllText(Outside, "precious");
        Run("mkfifo", In("pipe"));
        File.CreateSymbolicLink(In("zero"), "/dev/zero");
        File.CreateSymbolicLink(In("out"), Outside);
        File.CreateSymbolicLink(In("loop"), In("loop"));
        Directory.CreateDirectory(In("folder"));
        File.WriteAllText(In("empty"), "");
        string[] names = ["pipe", "zero", "out", "loop", "folder", "empty"];

        // A pipe that is opened waits for a writer, which never comes.
        var work = Task.Run(() =>
        {
            foreach (string name in names)
            {
                // An entry can be absent as a file yet hold its name: even the empty file does not
                // exist for the store, but is taken.
                Assert.False(files.Exists(name), name);
                Assert.True(files.IsTaken(name), name);
                Assert.Throws<IOException>(() => files.Read(name));
            }

            // Writing replaces the entry itself, so the pipe and the links become plain files and
            // their targets stay as they were. A folder is not replaced, and writing to it throws.
            foreach (string name in names.Except(["folder"]))
            {
                files.Write(name, "new"u8);
                Assert.Equal("new"u8.ToArray(), files.Read(name));
            }
        });
        // If the store blocked on the pipe, the delay would finish first and fail the test instead
        // of hanging it. Awaiting the work afterwards brings out the failures of the asserts
        // inside it.
        Assert.Same(work, await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(30))));
        await work;
        Assert.Equal("precious", File.ReadAllText(Outside));
        Assert.True(File.Exists("/dev/zero"));
        Assert.Throws<IOException>(() => files.Write("folder", "new"u8));
    }

    [Fact]
    public void A_link_to_a_file_in_the_folder_is_read_through_and_replaced_on_writing()
    {
        File.WriteAllText(In("real"), "old");
        // The target is relative, so it is resolved from the link's own folder.
        File.CreateSymbolicLink(In("Match.dat"), "real");

        Assert.True(files.Exists("Match.dat"));
        Assert.Equal("old"u8.ToArray(), files.Read("Match.dat"));
        files.Write("Match.dat", "new"u8);

        Assert.Equal(("old", "new"), (File.ReadAllText(In("real")), File.ReadAllText(In("Match.dat"))));
        // No link target means the name is now a plain file, which is why "real" keeps its old
        // text.
        Assert.Null(new FileInfo(In("Match.dat")).LinkTarget);
    }

    [Fact]
    public void A_file_past_the_limit_is_refused_before_it_is_read_and_a_folder_can_be_moved_aside()
    {
        using (FileStream sparse = File.Create(In("huge")))
        {
            // Sets a length of 1 GiB without writing any data.
            sparse.SetLength(1L << 30);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => files.Read("huge", 1 << 20));
        // At most 64 KiB may be allocated, far below the limit of 1 MiB, so the refusal must come
        // from the length and not from reading.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 16);

        Directory.CreateDirectory(In("Match.dat"));
        files.Move("Match.dat", "Match.dat.bad");
        Assert.True(Directory.Exists(In("Match.dat.bad")));
        Assert.False(files.IsTaken("Match.dat"));
    }

    private static void Run(string program, string argument)
    {
        using Process process = Process.Start(program, argument);
        // The pipe must exist before the test goes on.
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private string In(string name) => Path.Combine(Folder, name);
}
