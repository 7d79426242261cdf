/*
 * Plays the intro, ending and credits through simulated keys, touches and button presses, and
 * checks which scene follows and what is saved. The helpers for scenes, presses and saved values
 * come from FrontEndTest. Each AwaitScene runs the game on to the scene that the next step acts
 * upon, so the steps depend on their order.
 */
using Lanterndeep.Game.Tests.MainMenu;

namespace Lanterndeep.Game.Tests.Misc;

public sealed class CinematicTests : FrontEndTest
{
    /// <summary>
    /// The time limit in seconds for a film that is left to play to its end.
    /// </summary>
    private const float LongerThanAFilm = 70;

    /// <summary>
    /// Looked up at each use, because a restart or a change of scene brings a new object.
    /// </summary>
    private CinematicLogic Cinematic => Game.Find<CinematicLogic>();

    [Fact]
    public void The_intro_plays_at_every_start_until_a_player_who_has_lit_a_beacon_skips_it()
    {
        // A lit beacon alone does not spare the player the intro. The first film runs out
        // unskipped, and the next start must show it again.
        Save.SetBool(Specs.progress_lightBeacon, true);
        Restart();
        AwaitScene(SceneNames.Intro);
        AwaitScene(SceneNames.MainMenu, LongerThanAFilm);

        Restart();
        AwaitScene(SceneNames.Intro);
        // Three holds of 0.8 seconds come to 2.4 together, yet the film must still be running:
        // holds that are broken off do not add up.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            Game.SetKey(Key.Space, true);
            Game.Run(0.8f);
            Game.SetKey(Key.Space, false);
        }

        Assert.True(Cinematic.running);
        // The touch is never ended, so it counts as held for as long as the skip needs.
        Game.SetTouch(Screen.Size / 2, TouchPhase.Began);
        AwaitScene(SceneNames.MainMenu);

        Restart();
        AwaitScene(SceneNames.MainMenu);
    }

    [Theory]
    [InlineData(InputDevice.mouseKeyboard)]
    [InlineData(InputDevice.touch)]
    [InlineData(InputDevice.gamepad)]
    public void The_quick_settings_hold_picture_and_music_still_and_act_at_once(InputDevice device)
    {
        Device = device;
        Open(SceneNames.Intro);
        QuickSettingsPanel panel = Cinematic.quickSettingsPanel;
        SoundSource music = Cinematic.musicAudioSources.Single();
        Pause();
        (float picture, float sound, float volume) = (panel.director.Time, music.Time, music.Volume);

        Step(panel.musicVolumeText, -1);
        Step(panel.languageText, -1);
        Assert.Equal((picture, sound), (panel.director.Time, music.Time));
        Assert.Equal(volume - 0.1f, music.Volume, 0.001f);
        Assert.Equal("Polski", panel.languageText.Text);

        Press("pause_continue");
        // The film goes on from where it stopped: paused at 10, it must now stand between 10.5 and
        // 12.
        Assert.InRange(panel.director.Time, picture + 0.5f, picture + 2);
        Assert.Equal(panel.director.Time, music.Time, 0.1f);

        Pause();
        Press("cinema_skip");
        AwaitScene(SceneNames.MainMenu);
        Assert.True(Save.GetBool(Specs.settings_skipIntro));
    }

    [Fact]
    public void Winning_the_dark_region_leads_by_ending_and_credits_to_the_gallery_where_both_films_replay()
    {
        Game.StartLevel("dark");
        Hub.levelLogic.WinGame(Game.Enter("cave_boss"));
        Game.RunUntil(() => Game.LevelCanvas.victoryPanel.IsOpen);
        Game.Settle();
        Press("pause_continue");

        AwaitScene(SceneNames.Ending);
        AwaitScene(SceneNames.Credits, LongerThanAFilm);
        AwaitScene(SceneNames.MainMenu, seconds: 120);
        AssertPages(typeof(GalleryPanel));

        Press("Ending");
        AwaitScene(SceneNames.Ending);
        Game.SetKey(Key.Enter, true);
        AwaitScene(SceneNames.Credits);
        // Skipping the ending must not count as skipping the intro.
        Assert.False(Save.GetBool(Specs.settings_skipIntro));

        Open();
        Press("menu_gallery", "Intro");
        AwaitScene(SceneNames.Intro);
    }

    private void Pause()
    {
        if (Device == InputDevice.mouseKeyboard)
        {
            Cancel();
        }
        else
        {
            Press("Settings");
        }
    }
}
