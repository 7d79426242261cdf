/*
 * Plays the forest through simulated mouse input, once as a complete game interrupted by a save
 * and once with deliberate mistakes. The first test runs two Playthroughs, the second of which
 * continues the match that the first left. The second test lets an Autoplayer take turns, upsets
 * the colony between them and requires that the next objective is still reached.
 */
namespace Lanterndeep.Game.Tests.Playthroughs;

/// <summary>The forest, played from the splash by the mouse alone.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void TheForestIsWonWithEveryObjectiveShownAndDoneThoughItIsLeftAndContinuedOnTheWay()
    {
        var options = new PlayOptions("forest", RegionDifficulty.NORMAL);
        var opening = new Playthrough(options with { Until = "forest_reachBeacon_1" });
        // Compared with == inside Assert.True so that a failure prints the diagnosis of the run.
        Assert.True(opening.Play() == Outcome.REACHED, opening.Diagnosis);
        Assert.InRange(opening.Chronicle.Beacons["cave_1"], 0, 12 * 60);
        Assert.Empty(opening.Chronicle.Unseen);

        var rest = new Playthrough(options with { Continue = true });
        Assert.True(rest.Play() == Outcome.WON, rest.Diagnosis);
        Chronicle story = rest.Chronicle;
        Assert.Equal(story.ObjectiveCount, story.Objectives.Count);
        // The objectives finished before the break are exactly those that the continued run never
        // saw shown.
        Assert.Equal(opening.Chronicle.Objectives, story.Unseen);
        Assert.Equal(0, story.ReactorsLost);
    }

    [Fact]
    public void WrongTasksWastedWallsDemolitionAndTenIdleMinutesDoNotEndTheGame()
    {
        using var game = new GameDriver();
        game.StartLevel(objectives: true);
        var player = new Operator(game, new MouseHands(game));
        var autoplayer = new Autoplayer(game, player, new Temperament(), new Chronicle());
        Cave cave = Hub.cavesLogic.firstCave;
        PlayUntil(() => Syllabus.Open.Any(entry => entry.objective == Hub.notificationSpecs.forest_crystalTask));

        // More walls than the loose materials pay for, before anything makes new ones.
        Assert.True(new SetTask(cave.data.areas[0], Hub.areaTaskSpecs.wood).Perform(player));
        Plot folly = Plot.FindAll(cave, tiles: 4).MaxBy(plot => plot.Walls.Count)!;
        Assert.True(new OrderWalls(cave, folly.Walls).Perform(player));
        // Makes sure that the order really exceeds the stone in stock, as the test would otherwise
        // prove nothing.
        Assert.True(folly.Walls.Count > Hub.State.resourceSet.GetQuantity(Hub.resourceSpecs.stone));
        DoNothing();
        PlayUntil(() => Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_energyTask));

        // Every wall of the first cave comes down, and with them the areas that make the materials for walls.
        game.VisitCave(0);
        // Collected into a list before any wall falls, because the same tiles are checked again
        // after the idle time.
        List<Tile> walls = [.. cave.tileMap.Tiles.Where(tile => tile.IsWall() && !tile.data.isMetal)];
        foreach (Tile wall in walls)
        {
            Hub.uiLogic.ShowDemolishPanel(wall, doublePress: true);
        }

        DoNothing();
        Assert.DoesNotContain(walls, wall => wall.IsWall());
        PlayUntil(() => Hub.State.IsNotificationCompleted(Hub.notificationSpecs.forest_reachBeacon_2));

        // Ten minutes of game time: at a speed factor of 2 the driver runs for 300 seconds instead
        // of 600.
        void DoNothing() => game.Run(10 * 60 / Hub.State.speedFactor);

        void PlayUntil(Func<bool> reached)
        {
            // The goal is checked before each turn, so no turn is taken if it is already met. Each
            // call has its own ProgressWatch, so idle time before it does not count as a stall.
            for (var progress = new ProgressWatch(); !reached(); autoplayer.TakeTurn())
            {
                Assert.False(progress.HasStalled());
            }
        }
    }
}
