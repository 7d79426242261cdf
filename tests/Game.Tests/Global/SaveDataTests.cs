/*
 * Checks how settings and progress reach an in-memory disk and come back, by way of the running
 * game. Start puts a file on the disk, builds a Workbench and wakes the StateManager; a test then
 * changes values through Save, and Stored decodes the raw bytes to see what was really written.
 * The disk outlives the Workbench, so it can still be read after disposal.
 */
using System.Runtime.Serialization.Formatters.Binary;

namespace Lanterndeep.Game.Tests.Global;

public sealed class SaveDataTests
{
    private readonly MemoryFileStore disk = new();

    private static SaveData Save => StateManager.Instance.GetSaveData();

    private static SaveSpecs Specs => Assets.Get<SaveSpecs>();

    [Fact]
    public void Changes_are_flushed_by_the_timer_again_after_a_failure_and_on_quitting()
    {
        using (Workbench bench = Start(new() { ["unknown"] = "kept" }))
        {
            Save.SetFloat(Specs.settings_musicVolume, 0.25f);
            disk.Fails = _ => true;
            bench.Game.Run(5.2f);
            Assert.Equal(3, bench.Game.Machine.Lines.Count(line => line == "Error saving Common Data"));
            Assert.Single(Stored());

            // Nothing sets the volume again from here on, so it can reach the disk only if the
            // failed saves left it pending.
            disk.Fails = _ => false;
            bench.Game.Run(5.2f);
            Assert.Equal("0.25", Stored()["settings_musicVolume"]);

            int operations = disk.Operations;
            Save.SetFloat(Specs.settings_musicVolume, 0.25f);
            bench.Game.Run(5.2f);
            Assert.Equal(operations, disk.Operations);
            // Set just before the block ends and with no time run, so only disposing the game can
            // write it.
            Save.SetBool(Specs.progress_clear_har_4, true);
        }

        Assert.Equal(("True", "kept"), (Stored()["progress_clear_har_4"], Stored()["unknown"]));
    }

    /// <summary>
    /// NaN parses as a float and must still be refused; the null case is a key that is present
    /// without a value.
    /// </summary>
    [Theory]
    [InlineData("0.3", 0.3f)]
    [InlineData("0,3", 0.3f)]
    [InlineData("loud", null)]
    [InlineData("NaN", null)]
    [InlineData(null, null)]
    public void A_stored_volume_is_applied_in_either_notation_or_else_the_default(string? text, float? volume)
    {
        using Workbench bench = Start(new() { ["settings_soundVolume"] = text! });
        Assert.Equal(volume ?? Specs.settings_soundVolume.DefaultValue, SoundManager.Instance.GetSoundVolume());
    }

    [Fact]
    public void A_file_of_another_type_is_logged_set_aside_and_replaced_by_defaults()
    {
        byte[] wrong = disk.Contents[SaveData.FileName] = Serialise(new List<int> { 1 });
        using (Workbench bench = Start())
        {
            Assert.Single(bench.Game.Machine.Lines, line => line == "Error loading Common Data");
            Assert.True(Save.GetBool(Specs.postcard_intro));
        }

        Assert.Equal(wrong, disk.Contents["Common.dat.bad"]);
        Assert.Equal(Application.Version, Stored()["settings_version"]);
    }

    [Fact]
    public void An_achievement_needs_all_its_flags()
    {
        using Workbench bench = Start();
        // The check runs before each flag is set, so it covers zero flags up to all but one.
        foreach (RegionSpec region in Assets.Get<RegionSpecs>().GetList())
        {
            Assert.DoesNotContain(bench.Services.achievementSpecs.GetList(), spec => spec.IsAchieved());
            Save.SetBool(region.progress_clear_hard, true);
        }

        Assert.Equal("hard_clear", bench.Services.achievementSpecs.GetList().Single(spec => spec.IsAchieved()).id);
    }

    private static byte[] Serialise(object root)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    private Dictionary<string, string> Stored() => (Dictionary<string, string>)
        new BinaryFormatter().Deserialize(new MemoryStream(disk.Contents[SaveData.FileName]));

    private Workbench Start(Dictionary<string, string>? stored = null)
    {
        // Null leaves the disk as it is, which the test of the wrong type relies on. The file has
        // to be in place before the StateManager is first used below.
        if (stored != null)
        {
            disk.Contents[SaveData.FileName] = Serialise(stored);
        }

        var bench = new Workbench(new SimulatedMachine { Files = disk });
        _ = StateManager.Instance;
        bench.Game.Step();
        return bench;
    }
}
