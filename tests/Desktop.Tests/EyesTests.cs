/*
 * Runs `Playthrough` with `Eyes` on, once for each listed device, and requires it to reach the
 * objective in `Until`. The lines collected through `Narrate` then show which difficulty was
 * picked, and the chronicle shows which objectives came up and in what order.
 */
namespace Lanterndeep.Desktop.Tests;

/// <summary>The autoplayer that sees only the frame walks the menu and follows the guide through the first tasks.</summary>
public sealed class EyesTests
{
    [Theory]
    [InlineData("mouse", RegionDifficulty.HARD, "Hard", 1, "forest_robbers", 14)]
    [InlineData("touch", RegionDifficulty.NORMAL, "Normal", 2, "forest_robbers", 14)]
    [InlineData("gamepad", RegionDifficulty.HARD, "Hard", 1, "forest_crystalTask", 2)]
    public void From_the_splash_it_chooses_the_region_and_difficulty_by_their_words_and_follows_the_guide(
        string device, RegionDifficulty difficulty, string shown, ulong seed, string until, int objectives)
    {
        List<string> story = [];
        var options = new PlayOptions("forest", difficulty)
        {
            Seed = seed,
            Eyes = true,
            Device = device,
            Until = until,
            Narrate = story.Add,
        };
        var run = new Playthrough(options);

        // `Assert.True` is used for its message: on failure it prints the diagnosis and the whole
        // story, which a plain comparison of outcomes would not.
        Assert.True(run.Play() == Outcome.REACHED, string.Join('\n', [run.Diagnosis, .. story]));
        Assert.Contains(story, line => line.EndsWith($"on {shown}", StringComparison.Ordinal));
        Assert.Equal("forest_enterCave_1", run.Chronicle.Objectives[0]);
        Assert.Equal(objectives, run.Chronicle.Objectives.Count);
        // The run stops at its goal, so the last objective recorded is `until` itself.
        Assert.Equal(until, run.Chronicle.Objectives[^1]);
    }
}
