using Lanterndeep.Game.Tests.Level;

namespace Lanterndeep.Game.Tests.Playthroughs;

/// <summary>What the referee of a run counts of threats that come and go between two of its looks.</summary>
public sealed class ChronicleTests : ThreatsFixture
{
    [Fact]
    public void A_tremor_over_in_one_frame_and_a_lava_outbreak_are_counted_with_what_they_struck()
    {
        Game.VisitCave();
        Cave cave = Game.VisitCave(Foundry);
        Game.BuildThroughPanels(cave.data.reactor!, Hub.reactorSpecs.empty);
        var chronicle = new Chronicle();
        chronicle.BeginGame();
        chronicle.Observe();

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

    private static int Buried() =>
        Hub.cavesLogic.GetExploredCaves(onlyFriendly: true).Sum(cave => cave.data.tilesWithDebris.Count);
}
