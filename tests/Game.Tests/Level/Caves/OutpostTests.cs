/*
 * Plays the fall of an outpost and the rebuilding after it in a running game, once for each of
 * three regions. The test enters the cave and calls Assault until the dark reactor is no longer
 * built. It then pays for the colony's reactor and a friendly turret through their panels. Both
 * methods drive the same game, which is disposed after each case.
 */
namespace Lanterndeep.Game.Tests.Level.Caves;

/// <summary>The caves in which the colony's reactor follows a dark one on the same spot.</summary>
public sealed class OutpostTests : IDisposable
{
    private const int Golems = 10;
    private const int MostAssaults = 3;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("desert", "cave_5")]
    [InlineData("lava", "cave_5")]
    [InlineData("dark", "cave_6")]
    public void GolemsTakeAnOutpostAndTheColonyBuildsWhereItStood(string region, string caveId)
    {
        game.StartLevel(region);
        Cave cave = game.Enter(caveId);
        (Reactor dark, Reactor ours) = (cave.data.darkReactor!, cave.data.reactor!);
        Assert.Equal(dark.Node.Position, ours.Node.Position);

        // Each round brings ten new golems; if the outpost outlasts three rounds, the check after
        // the loop fails.
        for (int i = 0; i < MostAssaults && dark.built; i++)
        {
            Assault(cave);
        }

        Assert.False(dark.built || cave.CanBuild() || game.LevelCanvas.victoryPanel.IsOpen);

        Turret turret = cave.data.structures.OfType<Turret>().Single(gun => gun is { friendly: true, turretNumber: 1 });
        game.BuildThroughPanels(ours, Hub.reactorSpecs.energy);
        game.BuildThroughPanels(turret, Hub.turretSpecs.ammo);
        Assert.True(cave.CanBuild() && turret.built);
    }

    private void Assault(Cave cave)
    {
        AssaultPanel panel = game.LevelCanvas.assaultPanel;
        game.Give(Hub.resourceSpecs.golemForest, Golems);
        game.Visit(cave.data.assaultMarker!);
        for (int i = 0; i < Golems / Hub.unitSpecs.golem1.cost; i++)
        {
            game.ClickOn(panel.sizeButtons[1]);
        }

        game.ClickOn(panel.startButton);
        // The start is awaited first, as a wait for the end alone could pass before the assault
        // has begun.
        Assert.True(game.RunUntil(Hub.unitsLogic.IsOnAssault, 5));
        Assert.True(game.RunUntil(() => !Hub.unitsLogic.IsOnAssault(), 90));
        game.Run(5);
    }
}
