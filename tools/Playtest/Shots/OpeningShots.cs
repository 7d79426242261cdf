/*
 * Opens three scenes in turn and runs each for 0.9 before its shot, then stays in the last one,
 * the credits, for 14 more.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>The splash, the loading screen and the credits.</summary>
public sealed class OpeningShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        foreach (string scene in (string[])[SceneNames.Splash, SceneNames.Loading, SceneNames.Credits])
        {
            game.Open(scene);
            game.Run(0.9f);
            shoot(scene.ToLowerInvariant());
        }

        game.Run(14);
        shoot("credits-rolling");
    }
}
