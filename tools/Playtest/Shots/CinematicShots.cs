/*
 * Plays the intro and the ending in turn and takes a picture at two fixed moments of each
 * ten-second shot, then shows the skipping and settings overlays on top of the ending.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>Two frames of every shot of the intro and the ending, and what can lie over them.</summary>
public sealed class CinematicShots : IShotSeries
{
    private const int Shots = 5;
    private const float ShotSeconds = 10;

    public void Run(GameDriver game, Action<string> shoot)
    {
        foreach (string scene in (string[])[SceneNames.Intro, SceneNames.Ending])
        {
            game.Open(scene);
            CutscenePlayer director = game.Find<CutscenePlayer>();
            for (int shot = 0; shot < Shots; shot++)
            {
                foreach (int second in (int[])[3, 8])
                {
                    // Runs only the time still missing, so loading and earlier steps add no drift.
                    // For the third shot at second 3 the target is 23; from 18, that is 5 seconds.
                    game.Run((shot * ShotSeconds) + second - director.Time);
                    shoot($"{scene.ToLowerInvariant()}-{shot + 1}-{second}s");
                }
            }
        }

        game.SetKey(Key.Space, true);
        game.Run(0.6f);
        shoot("cinematic-skipping");
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        shoot("cinematic-settings");
    }
}
