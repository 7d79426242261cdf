namespace Lanterndeep.Game.Tests.Playthroughs;

/// <summary>The forest, played from the splash by the mouse alone.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void TheForestIsWonWithEveryObjectiveShownAndDoneThoughItIsLeftAndContinuedOnTheWay()
    {
        var options = new PlayOptions("forest", RegionDifficulty.NORMAL);
        var opening = new Playthrough(options with { Until = "forest_reachBeacon_1" });
        Assert.True(opening.Play() == Outcome.REACHED, opening.Diagnosis);
        Assert.InRange(opening.Chronicle.Beacons["cave_1"], 0, 12 * 60);
        Assert.Empty(opening.Chronicle.Unseen);

        var rest = new Playthrough(options with { Continue = true });
        Assert.True(rest.Play() == Outcome.WON, rest.Diagnosis);
        Chronicle story = rest.Chronicle;
        Assert.Equal(story.ObjectiveCount, story.Objectives.Count);
        Assert.Equal(opening.Chronicle.Objectives, story.Unseen);
        Assert.Equal(0, story.ReactorsLost);
    }
}
