/*
 * Checks that workers deal with a cave's hazards by themselves once the right upgrade and goods
 * are there. Each test sets the hazard's timer to zero, steps the game so that it strikes,
 * confirms that it did, and then waits for the workers to clear it within a time limit.
 */
namespace Lanterndeep.Game.Tests.Level.Situations;

public sealed class HazardTests : ThreatsFixture
{
    [Fact]
    public void Workers_bomb_away_a_tremors_debris()
    {
        Research(Hub.upgradeSpecs.resourceBomb);
        Game.VisitCave();
        Cave cave = Game.VisitCave(Foundry);
        Game.BuildThroughPanels(cave.data.reactor!, Hub.reactorSpecs.empty);
        int before = Debris();
        Hub.State.tremorTime = 0;
        Game.Step(2);
        Assert.True(Debris() > before);

        // One bomb for each tile of debris, so the stock is enough if none is wasted.
        Game.Give(Hub.resourceSpecs.bomb, Debris(), cave);
        Await(() => Debris() == 0, 180);

        int Debris() => cave.tileMap.Tiles.Count(tile => tile.data.isDebris);
    }

    [Fact]
    public void Workers_put_lava_out_with_water_before_it_would_die_by_itself()
    {
        Research(Hub.upgradeSpecs.structureWater);
        Cave cave = Game.VisitCave();
        cave.caveSpec.hasLava = true;
        Game.Give(Hub.resourceSpecs.water, 30);
        cave.data.nextLavaTime = 0;
        Game.Step(2);
        Assert.NotEmpty(cave.data.lavaTiles);

        int water = Stock(Hub.resourceSpecs.water);
        // The limit is a second below the shortest time in which lava stops by itself, so lava
        // gone by then was put out. The drop in water confirms it.
        Await(
            () => !Hub.situationsLogic.IsUnderSituation(Hub.situationSpecs.lava),
            Hub.configLevel.lavaParams.stopTime.min - 1);
        Assert.True(Stock(Hub.resourceSpecs.water) < water);
    }
}
