/*
 * Tests reading and writing of the match file, starting from a save kept beside the tests. Each
 * test parses that save afresh, changes the records, writes them back to bytes and continues from
 * them, or compares the results. Two outcomes are told apart: unknown ids are skipped and play
 * goes on, while values the game cannot hold move the file to a .bad name and start a new game.
 * The store in memory is shared with the game, so the tests can plant a file and see what became
 * of it.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Lanterndeep.Game.Tests.Match;

/// <summary>The file itself, on a save that an earlier version wrote and that must always load.</summary>
public sealed class MatchFileTests : IDisposable
{
    private static readonly byte[] Fixture =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Match", "forest-1.0.0.dat"));

    private readonly MemoryFileStore files = new();
    private readonly GameDriver game;

    public MatchFileTests() => game = new GameDriver(new SimulatedMachine { Files = files });

    /// <summary>
    /// Cases carry the name of a damage and look the action up again, so a new entry below becomes
    /// a new case without further work.
    /// </summary>
    public static TheoryData<string> Absurdities => [.. Damages.Keys];

    /// <summary>
    /// One change each to a match that is otherwise sound. Some values are wrong by themselves,
    /// such as a stock of -1. Others are valid but in the wrong place, such as a turret in a
    /// forge's slot or a cave that is listed twice.
    /// </summary>
    private static Dictionary<string, Action<MatchData_Level>> Damages => new()
    {
        ["difficulty"] = match => match.values.difficulty = (RegionDifficulty)7,
        ["time"] = match => match.values.gameTime = float.NaN,
        ["calm"] = match => match.values.calmTime = 9_999_999,
        ["workers"] = match => match.values.workerCount = int.MaxValue,
        ["upgrade"] = match => match.values.upgradesUnlocked["workerMax"] = 99,
        ["stock"] = match => match.values.resources["crystal"] = -1,
        ["structure"] = match => match.caves[0].turrets[0].level = 4,
        ["null"] = match => match.caves[0].tiles[0].container = null!,
        ["twins"] = match => match.caves.Add(match.caves[0]),
        ["unexplored"] = match => match.caves[0].status = CaveStatus.UNLOCKED,
        ["side"] = match => match.caves[2].turrets.Single(turret => turret.id == "bigTurret_K").friendly = false,
        ["kind"] = match => match.caves[0].turrets[0].structureSpecId = "reactor",
        ["slot"] = match => FirstForge(match).structureSpecId = "turret",
        ["recipe"] = match => FirstForge(match).forgeSpecId = Assets.Get<ForgeSpecs>().GetList()
            .First(recipe => recipe.structureSpec.id is not ("empty" or "forgeSteel")).id,
    };

    /// <summary>
    /// Turns a whole record into text, so that two matches can be compared in depth even when their
    /// classes differ. Fields have to be included, as the serialiser leaves them out by default.
    /// </summary>
    public static string Describe(object record) =>
        JsonSerializer.Serialize(record, new JsonSerializerOptions { IncludeFields = true, WriteIndented = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_versions_save_continues()
    {
        Continue(Fixture);

        Assert.True(Hub.cavesLogic.firstCave.data.hasBeaconFilled);
        // The workers are counted against the file itself, which shows that none was lost or added
        // on loading.
        Assert.Equal(Read(Fixture).values.workerCount, Hub.workersLogic.GetTotalWorkerCount());
        Assert.Contains(Hub.cavesLogic.caves, cave => cave.data.structures.OfType<Forge>().Any());
    }

    /// <summary>
    /// A rehearsal that fails on another thread would go unnoticed, and leave the first real load slow.
    /// </summary>
    [Fact]
    public void A_match_in_which_every_list_holds_a_record_is_rehearsed_without_damage() =>
        Assert.Null(Record.Exception(MatchData.Format.Rehearse<MatchData_Level>));

    [Fact]
    public void The_standard_serialiser_reads_our_file_and_we_read_its_own_with_shared_records()
    {
        byte[] ours = MatchData.Format.Write(Read(Fixture));
        PlainRecords.MatchData_Level plain = PlainRecords.Read(ours);
        Assert.Equal(Describe(Read(Fixture)), Describe(plain));

        // Two tiles now share one container and two caves one list. The standard serialiser writes
        // such an object once and refers to it afterwards, so our reader has to follow references.
        plain.caves[0].tiles[1].container = plain.caves[0].tiles[0].container;
        plain.caves[1].turrets = plain.caves[0].turrets;
        byte[] theirs = PlainRecords.Write(plain);

        Assert.Equal(Describe(plain), Describe(Read(theirs)));
        // Equal content is not enough: class names and the order of members must match too.
        Assert.Equal(MembersByClass(theirs), MembersByClass(ours));
    }

    [Theory]
    [MemberData(nameof(Absurdities))]
    public void A_value_that_the_game_cannot_hold_sets_the_file_aside_and_a_new_game_begins(string damage)
    {
        MatchData_Level match = Read(Fixture);
        Damages[damage](match);
        byte[] bytes = MatchData.Format.Write(match);

        Continue(bytes);

        // The damaged file is kept byte for byte under its new name.
        Assert.Equal(bytes, files.Contents["Match.dat.bad"]);
        // The saved match had its beacon filled, so an unfilled one proves that a new game began.
        Assert.False(Hub.cavesLogic.firstCave.data.hasBeaconFilled);
    }

    [Fact]
    public void A_match_at_the_edge_of_the_limits_counts_down_and_saves_a_file_that_loads_again()
    {
        MatchData_Level match = Read(Fixture);
        // A value exactly on the limit must still be accepted.
        match.values.calmTime = match.values.tremorTime = MatchLimits.LongestCountdown;
        match.caves.ForEach(cave => cave.nextHeistTime = cave.nextSiegeTime = MatchLimits.LongestCountdown);
        // Two seconds of play push the clock past its limit, and the match must still give a file
        // that loads.
        match.values.gameTime = MatchLimits.LongestTime;
        Continue(MatchData.Format.Write(match));
        game.Run(2);
        Hub.levelLogic.SaveGameOnDisk();

        Assert.DoesNotContain(game.Machine.Lines, line => line.StartsWith("Error saving", StringComparison.Ordinal));
        float calm = MatchData.LoadFromDisk()!.values.calmTime;
        // At least one second has gone by on the countdown, so even at this size the number is
        // still fine enough to count down. A timer started anew would fall outside the range.
        Assert.InRange(calm, MatchLimits.LongestCountdown - 10, MatchLimits.LongestCountdown - 1);
    }

    [Fact]
    public void Unknown_ids_and_unmatched_records_are_skipped()
    {
        MatchData_Level match = Read(Fixture);
        match.values.resources["gone"] = match.values.upgradesUnlocked["gone"] = 1;
        match.values.notificationsCompleted.Add("gone");
        match.caves.Add(new MatchData_Cave { id = "gone", status = CaveStatus.EXPLORED });
        // A position outside the cave matches no tile, so the record has nothing to attach to.
        match.caves[0].tiles.Add(new MatchData_Tile { posX = -1, posY = 999 });
        match.caves[0].tiles.ForEach(tile => tile.areaTaskId = tile.container.resourceSpecId = "gone");
        match.caves.SelectMany(cave => cave.forges).First().structureSpecId = "gone";
        foreach (MatchData_Cave cave in match.caves)
        {
            cave.forges.ForEach(forge => forge.forgeSpecId = "gone");
            cave.reactors.ForEach(reactor => reactor.reactorSpecId = reactor.structureSpecId = "gone");
            cave.turrets.ForEach(turret => turret.turretSpecId = turret.runePack.runeSpecIds[0] = "gone");
        }

        Continue(MatchData.Format.Write(match));
        // Loading alone is not enough: the colony also has to run for a while with what the
        // skipped records left blank.
        game.Run(20);

        Assert.True(Hub.cavesLogic.firstCave.data.hasBeaconFilled);
        // The file was not set aside, so unknown ids do not count as damage.
        Assert.False(files.Exists("Match.dat.bad"));
    }

    [Fact]
    public void Thousands_of_truncated_and_altered_files_either_load_or_are_set_aside()
    {
        // Few tiles, so that most of the damage falls on the file's structure.
        MatchData_Level match = Read(Fixture);
        match.caves.ForEach(cave => cave.tiles = [.. cave.tiles.Take(2)]);
        byte[] good = MatchData.Format.Write(match);
        // The fixed seed gives the same files on each run, so a failure can be repeated.
        var random = new RandomStream(1);
        for (int i = 0; i < 3000; i++)
        {
            // One file in four is cut to a random length of at least one byte. Then one byte is
            // overwritten in each, sometimes with the value it had, so some files remain good.
            byte[] bytes = good[..(i % 4 == 0 ? random.Range(1, good.Length) : good.Length)];
            bytes[random.Range(0, bytes.Length)] = (byte)random.Range(0, 256);
            files.Contents[MatchData.FileName] = bytes;
            long before = GC.GetAllocatedBytesForCurrentThread();

            bool loaded = MatchData.LoadFromDisk() != null;

            // Allows 64 MiB for a load. A damaged length in the file must not make the reader
            // reserve memory for data that is not there.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
            // The very same array is expected, so loading leaves the file alone and setting it
            // aside moves it without writing it anew.
            Assert.Same(bytes, files.Contents[loaded ? "Match.dat" : "Match.dat.bad"]);
            Assert.Equal(loaded, files.Exists("Match.dat"));
            files.Contents.Remove("Match.dat.bad");
        }
    }

    /// <summary>A steel forge, the first building of every colony.</summary>
    private static MatchData_Forge FirstForge(MatchData_Level match) =>
        match.caves.SelectMany(cave => cave.forges).First(forge => forge.structureSpecId == "forgeSteel");

    private static MatchData_Level Read(byte[] bytes) => MatchData.Format.Read<MatchData_Level>(bytes);

    /// <summary>
    /// Lists each game class in a file once with its members in their written order. Sorting the
    /// lines makes the result independent of the order in which the records appear.
    /// </summary>
    private static List<string> MembersByClass(byte[] bytes)
    {
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        return
        [
            .. records.Values.OfType<ClassRecord>()
                .Where(record => record.TypeName.FullName.StartsWith("Game.", StringComparison.Ordinal))
                .Select(record => $"{record.TypeName.AssemblyQualifiedName}: {string.Join(' ', record.MemberNames)}")
                .Distinct()
                .Order(),
        ];
    }

    /// <summary>
    /// Plants the bytes as the saved match and starts the level from them. The flag has to be set
    /// before the start, which then reads the file.
    /// </summary>
    private void Continue(byte[] bytes)
    {
        files.Contents[MatchData.FileName] = bytes;
        StateManager.Instance.loadFromFile = true;
        game.StartLevel();
    }
}
