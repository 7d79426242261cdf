/*
 * Checks that records are saved and loaded intact through failing disks, damaged files and names
 * that are already taken. The record file works on an in-memory store, handed to the simulated
 * machine, whose Fails predicate decides by operation number which calls fail. Tests plant bytes
 * or folders directly in that store, call Save or Load, and then look at the store and the
 * machine's log. Damaged files are expected to move to a .bad name, not to vanish.
 */
using System.Runtime.Serialization.Formatters.Binary;
using Settings = System.Collections.Generic.Dictionary<string, string>;

namespace Lanterndeep.Engine.Tests.Saves;

public sealed class RecordFileTests : IDisposable
{
    private static readonly RecordFormat Format = new("Game");

    private readonly MemoryFileStore files = new();
    /// <summary>
    /// The second argument is the title that appears in the log lines the tests look for.
    /// </summary>
    private readonly RecordFile<Settings> file = new("Test.dat", "Test Data", "Cannot find Test Data", Format);
    private readonly Simulator game;

    /// <summary>
    /// The record file is not given the store; it reaches it through the machine of this game.
    /// </summary>
    public RecordFileTests() => game = new Simulator(new SimulatedMachine { Files = files });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "灯籠 фонарь 등불")]
    [InlineData(5000, "plain")]
    public void The_standard_serialiser_and_ours_read_each_other(int count, string text)
    {
        // Every even entry shares one string object, which the standard formatter writes once and
        // then refers back to, so references are read as well as plain strings.
        Settings settings = Enumerable.Range(0, count).ToDictionary(i => $"{text}{i}", i => i % 2 == 0 ? text : "");
        var theirs = new MemoryStream();
        new BinaryFormatter().Serialize(theirs, settings);

        Assert.Equal(settings, Format.Read<Settings>(theirs.ToArray()));
        Assert.Equal(settings, (Settings)new BinaryFormatter().Deserialize(new MemoryStream(Format.Write(settings))));
    }

    [Theory]
    [InlineData(0, 1, "new")]
    [InlineData(1, 1, "new")]
    [InlineData(0, 99, "old")]
    [InlineData(1, 99, "old")]
    public void A_failing_disk_leaves_the_file_wholly_old_or_wholly_new(int firstFailure, int failures, string kept)
    {
        file.Save(new Settings { ["age"] = "old" });
        // Counting restarts after the first save, so firstFailure refers to operations of the
        // second save alone.
        files.Operations = 0;
        files.Fails = operation => operation >= firstFailure && operation < firstFailure + failures;

        bool saved = file.Save(new Settings { ["age"] = "new" });

        // The disk must work again before the check. One failure is got over and the new record is
        // kept; with 99 the save gives up, returns false and leaves the old one.
        files.Fails = _ => false;
        Assert.Equal(kept, file.Load()!["age"]);
        Assert.Equal(kept == "new", saved);
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_even_when_the_first_attempts_to_move_it_fail()
    {
        byte[] wronglyTyped = files.Contents["Test.dat"] = Format.Write(new Dictionary<string, int> { ["a"] = 1 });
        // Operation 0 succeeds and the later ones fail, so the file can be rejected but not moved.
        // Three attempts are logged.
        files.Fails = operation => operation >= 1;
        Assert.Null(file.Load());
        Assert.Single(game.Machine.Lines, line => line == "Error loading Test Data");
        Assert.Equal(3, game.Machine.Lines.Count(line => line == "Error setting aside Test Data"));

        files.Fails = _ => false;
        // The save must first move the rejected file aside, or the new record would overwrite its
        // bytes.
        file.Save([]);

        Assert.Equal(wronglyTyped, files.Contents["Test.dat.bad"]);
        Assert.Empty(file.Load()!);
    }

    [Fact]
    public void Truncated_and_altered_files_neither_throw_nor_allocate_much()
    {
        byte[] good = Format.Write(new Settings { ["volume"] = "0.5", ["language"] = "EN" });
        for (int at = 0; at < good.Length; at++)
        {
            byte[] altered = [.. good];
            // In the high byte of a four-byte length, 0x7f claims over two billion items, which
            // must not be allocated on trust.
            altered[at] = 0x7f;
            foreach (byte[] bytes in new[] { good[..at], altered })
            {
                files.Contents["Test.dat"] = bytes;
                long before = GC.GetAllocatedBytesForCurrentThread();

                bool loaded = file.Load() != null;

                // Some altered files still load, for instance when a letter in a text has changed.
                // The rule is that a file stays in place exactly when it loads.
                Assert.Equal(loaded, files.Exists("Test.dat"));
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            }
        }
    }

    [Fact]
    public void Each_file_set_aside_keeps_a_name_of_its_own_past_names_taken_by_folders()
    {
        // The first damaged file takes the plain .bad name, the second skips number 1 because of
        // this folder and becomes 2, and the third becomes 3.
        files.Folders.Add("Test.dat.1.bad");
        byte[][] damaged = [[1], [2], [3]];
        foreach (byte[] bytes in damaged)
        {
            files.Contents["Test.dat"] = bytes;
            Assert.Null(file.Load());
        }

        Assert.Equal(
            damaged,
            new[] { "Test.dat.bad", "Test.dat.2.bad", "Test.dat.3.bad" }.Select(name => files.Contents[name]));
        Assert.Contains("Test.dat.1.bad", files.Folders);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_logged_once_and_set_aside_and_saves_work_again()
    {
        files.Folders.Add("Test.dat");

        Assert.Null(file.Load());
        // A second load must stay quiet about the same folder.
        Assert.Null(file.Load());
        Assert.True(file.Save(new Settings { ["age"] = "new" }));

        Assert.Single(game.Machine.Lines, line => line.StartsWith("Test Data is not a file", StringComparison.Ordinal));
        Assert.Equal(["Test.dat.bad"], files.Folders);
        Assert.Equal("new", file.Load()!["age"]);
    }

    [Fact]
    public void A_failed_save_leaves_no_temporary_file_and_a_stale_one_goes_at_the_next_load()
    {
        // The first three operations fail, which is enough to make the save give up.
        files.Fails = operation => operation < 3;
        Assert.False(file.Save(new Settings { ["age"] = "new" }));
        Assert.False(files.IsTaken("Test.dat.tmp"));

        files.Contents["Test.dat.tmp"] = [1, 2, 3];
        Assert.Null(file.Load());
        // There was no record to load, but the load still removed the stale temporary file.
        Assert.Empty(files.Contents);
    }

    [Fact]
    public void A_file_larger_than_any_save_is_set_aside_unread_and_a_record_that_would_not_load_is_not_saved()
    {
        byte[] huge = files.Contents["Test.dat"] = new byte[RecordFile<Settings>.LargestFile + 1];
        Assert.Null(file.Load());
        // The very same array under the new name shows that the file was moved and not rewritten.
        Assert.Same(huge, files.Contents["Test.dat.bad"]);
        Assert.Single(game.Machine.Lines, line => line == "Error loading Test Data");

        // The exception from the callback does not reach the caller: Save returns false, writes
        // nothing under the file's name and logs the message.
        Assert.False(file.Save([], _ => throw new InvalidDataException("The file is damaged: it is absurd.")));
        Assert.False(files.IsTaken("Test.dat"));
        Assert.Contains("The file is damaged: it is absurd.", game.Machine.Lines);
    }
}
