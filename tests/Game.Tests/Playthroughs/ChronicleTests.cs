using Lanterndeep.Game.Tests.Level;

namespace Lanterndeep.Game.Tests.Playthroughs;

/// <summary>What the referee of a run counts of threats that come and go between two of its looks.</summary>
public sealed class ChronicleTests : ThreatsFixture
{
    [Fact]
    public void A_tremor_over_in_one_frame_and_a_lava_outbreak_are_counted_with_what_they_struck()
    {
        (Cave cave, Chronicle chronicle) = Watch();

        // The referee looks once before each threat, as a run does every few seconds.
        int buried = Buried();
        Hub.State.tremorTime = 0;
        chronicle.Observe();
        Game.Step(2);
        chronicle.Observe();
        Assert.Equal((1, 0), (chronicle.Tremors, chronicle.HarmlessTremors));
        Assert.Equal(Buried() - buried, chronicle.FewestBuried);
        Assert.True(chronicle.FewestBuried > 0);

        cave.caveSpec.hasLava = true;
        cave.data.nextLavaTime = 0;
        chronicle.Observe();
        Game.Step(2);
        chronicle.Observe();
        Assert.NotEmpty(cave.data.lavaTiles);
        Assert.Equal((1, 0), (chronicle.Outbreaks, chronicle.HarmlessOutbreaks));
        Assert.Equal(cave.data.lavaTiles.Count, chronicle.FewestLit);

        // A later look with nothing new counts nothing again.
        Game.Step(2);
        chronicle.Observe();
        Assert.Equal((1, 1), (chronicle.Tremors, chronicle.Outbreaks));
    }

    [Fact]
    public void A_tremor_whose_debris_is_cleared_before_the_next_look_still_counts_what_it_buried()
    {
        (Cave cave, Chronicle chronicle) = Watch();
        Game.AfterEachStep = chronicle.WatchTremors;

        // One long move of the player: the tremor comes and the workers bomb all of it away before the referee looks.
        int buried = Buried();
        Hub.State.tremorTime = 0;
        chronicle.Observe();
        Game.Step(2);
        int struck = Buried() - buried;
        foreach (Cave each in Hub.cavesLogic.GetExploredCaves(onlyFriendly: true))
        {
            each.data.tilesWithDebris.ForEach(tile => tile.data.isDebris = false);
            each.data.tilesWithDebris.Clear();
        }

        Game.Step(2);
        chronicle.Observe();
        Assert.True(struck > 0);
        Assert.Equal((1, 0, struck), (chronicle.Tremors, chronicle.HarmlessTremors, chronicle.FewestBuried));
    }

    /// <summary>A referee that has looked once at the foundry's cave, its reactor standing with no fuel.</summary>
    private (Cave Cave, Chronicle Chronicle) Watch()
    {
        Game.VisitCave();
        Cave cave = Game.VisitCave(Foundry);
        Game.BuildThroughPanels(cave.data.reactor!, Hub.reactorSpecs.empty);
        var chronicle = new Chronicle();
        chronicle.BeginGame();
        chronicle.Observe();
        return (cave, chronicle);
    }

    private static int Buried() =>
        Hub.cavesLogic.GetExploredCaves(onlyFriendly: true).Sum(cave => cave.data.tilesWithDebris.Count);
}
