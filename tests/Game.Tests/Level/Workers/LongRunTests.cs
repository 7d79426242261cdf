/*
 * Plays a colony for fifteen minutes of game time in steps of a tenth of a second and checks the
 * colony's invariants after each step. Every fortieth step the local function Meddle spends some
 * stock and may make one random change. It shares the areas, the site and the two counters with
 * the loop. The counters are checked at the end, because a run in which hardly anything was paid
 * or demolished would pass without proving much.
 */
namespace Lanterndeep.Game.Tests.Level.Workers;

/// <summary>
/// A busy colony over two caves, whose player keeps spending, building, demolishing and changing its mind.
/// </summary>
public sealed class LongRunTests : ColonyTest
{
    private const int Minutes = 15;

    [Fact]
    public void ClaimsBelongToStepsAndTheInventoryEqualsTheContainers()
    {
        Cave second = Game.VisitCave(1);
        ResourceSpec[] products =
            [Resources.crystal, Resources.stone, Resources.iron, Resources.wood, Resources.ammo, Resources.energy];
        List<Area> areas = [.. products.Select((product, i) => Enclose(product, i < 4 ? Cave : second))];
        // With just four tiles to pick from, the calls keep coming back to the same ones, so a
        // wall begun by one call can be demolished by a later one.
        List<Tile> site = [.. FreeTiles().TakeLast(4)];
        int paid = 0;
        int walls = 0;

        // 15 * 600 gives 9000 steps of 0.1 s, which is 900 s, and Meddle runs 225 times in them.
        for (int tick = 0; tick < Minutes * 600; tick++)
        {
            if (tick % 40 == 0)
            {
                Meddle();
            }

            Game.Step(secondsEach: 0.1f);
            Invariants.CheckColony();
        }

        Assert.InRange(paid, 60, int.MaxValue);
        Assert.InRange(walls, 10, int.MaxValue);
        Assert.All(Workers, worker => Assert.InRange(worker.data.energy, Tuning.energyCritical, Tuning.energyBorn));

        void Meddle()
        {
            ResourceSpec product = products.GetRandomElement()!;
            Tile tile = site.GetRandomElement()!;
            var cost = new ResourceSet();
            cost.Add(product, Rng.Range(1, 3));
            paid += Hub.resourceLogic.SubstractCostResources(cost) ? 1 : 0;
            // Numbers above 4 match no case, so such a call does no more than try to pay.
            switch (Rng.Range(0, 8))
            {
                case 0:
                    Hub.resourceLogic.Boost(product);
                    break;
                case 1:
                    Hub.workersLogic.ReturnWorkerFromExpedition(Hub.workersLogic.expeditionWorkers.FirstOrDefault());
                    Hub.workersLogic.SendWorkerToExpedition();
                    break;
                // Swaps two tasks, possibly between caves. The first task is kept aside because
                // ChangeTask replaces it; if both picks are the same area, it gets its own task
                // again.
                case 2:
                    (Area one, Area other) = (areas.GetRandomElement()!, areas.GetRandomElement()!);
                    AreaTaskSpec task = one.task;
                    one.ChangeTask(other.task);
                    other.ChangeTask(task);
                    break;
                case 3 or 4 when !tile.IsWall():
                    tile.BuildWall();
                    break;
                // Reached for a tile that already is a wall. While buildWall is still set neither
                // wall case applies, and the call leaves the tile alone.
                case 3 or 4 when !tile.data.buildWall:
                    walls++;
                    tile.data.demolishWall = true;
                    tile.AddToConstructionList();
                    break;
            }
        }
    }
}
