/*
 * Plays on through autosaves that the file store refuses and then accepts again. A refused save
 * must be logged, must not stop play and must leave the previous file untouched.
 */
namespace Lanterndeep.Game.Tests.Match;

public sealed class FullDiskTests
{
    [Fact]
    public void PlayGoesOnWhileNothingCanBeWrittenAndIsSavedOnceItCan()
    {
        var disk = new MemoryFileStore();
        using var game = new GameDriver(new SimulatedMachine { Files = disk });
        game.StartLevel();
        Hub.levelLogic.SaveGameOnDisk();
        byte[] old = disk.Contents[MatchData.FileName];

        disk.RefusesWrites = true;
        PassAnAutosave();
        Assert.Contains("Error saving Match Data", game.Machine.Lines);
        Assert.True(Hub.uiLogic.IsPlaying);
        Assert.Equal(old, disk.Contents[MatchData.FileName]);

        disk.RefusesWrites = false;
        PassAnAutosave();
        Assert.NotEqual(old, disk.Contents[MatchData.FileName]);
        Assert.NotNull(MatchData.LoadFromDisk());

        // 650 steps of 0.1 s make 65 s of play, enough for an autosave to fall within them.
        void PassAnAutosave() => game.Step(650, secondsEach: 0.1f);
    }
}
