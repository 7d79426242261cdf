namespace Lanterndeep.Desktop.Tests;

/// <summary>The autoplayer that sees only the frame walks the menu and follows the guide into the first tasks.</summary>
public sealed class EyesTests
{
    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void From_the_splash_it_chooses_the_region_and_difficulty_by_their_words_and_gives_the_first_area_a_task(
        string device)
    {
        List<string> story = [];
        var options = new PlayOptions("forest", RegionDifficulty.HARD)
        {
            Eyes = true,
            Device = device,
            Until = "forest_crystalTask",
            Narrate = story.Add,
        };
        var run = new Playthrough(options);

        Assert.True(run.Play() == Outcome.REACHED, string.Join('\n', [run.Diagnosis, .. story]));
        Assert.Contains(story, line => line.EndsWith("choose Hard", StringComparison.Ordinal));
        Assert.Equal(["forest_enterCave_1", "forest_crystalTask"], run.Chronicle.Objectives);
    }
}
