/*
 * Measures how long the splash, loading and credits scenes last and which scene comes after them.
 * Most tests open a scene, act on it and call SecondsUntil, which runs the shared driver until the
 * named scene is current and returns the time that took. The measure starts at that call, so
 * running the game any further before it shortens the result.
 */
namespace Lanterndeep.Game.Tests.Misc;

public sealed class OpeningSceneTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, SceneNames.Intro)]
    [InlineData(false, true, SceneNames.Intro)]
    [InlineData(true, true, SceneNames.MainMenu)]
    public void The_splash_spares_only_a_returning_player_the_intro(bool skipped, bool litBeacon, string next)
    {
        // The game is started as a whole, so that it comes to the splash by itself. One step makes
        // the StateManager available, and the flags are set before the splash chooses its next
        // scene.
        GameSetup.Start(game.Runtime);
        game.Step();
        StateManager.Instance.GetSaveData().SetBool(GlobalHub.Instance.saveSpecs.settings_skipIntro, skipped);
        StateManager.Instance.GetSaveData().SetBool(GlobalHub.Instance.saveSpecs.progress_lightBeacon, litBeacon);

        Assert.Equal(6, SecondsUntil(next), tolerance: 0.2f);
    }

    [Fact]
    public void The_loading_screen_unpauses_obeys_the_last_request_and_falls_back_to_the_menu()
    {
        game.Open(SceneNames.Credits);
        StateManager.Instance.LoadWithLoadingScreen(SceneNames.Splash);
        game.Run(3.3f);
        // Speed and pause are both changed here so that their return to normal can be seen below.
        Clock.TimeScale = 3;
        StateManager.Instance.Pause(true);

        StateManager.Instance.LoadWithLoadingScreen("Nowhere");
        game.Step();

        Assert.Equal(SceneNames.Loading, game.Runtime.Scenes.CurrentName);
        Assert.Equal((false, 1), (StateManager.Instance.IsPaused(), Clock.TimeScale));
        // The wait starts afresh with the second request. Of 4 seconds counted from the first,
        // only about 0.7 would be left after the run of 3.3.
        Assert.Equal(4, SecondsUntil(SceneNames.MainMenu), tolerance: 0.2f);
    }

    [Fact]
    public void A_scene_change_waits_for_the_longest_departure()
    {
        game.Open(SceneNames.Loading);
        game.Root.AddChild("Slow").With(new BaseTransition2D { transitionOutWait = 1, transitionOutTime = 1.5f });
        StateManager.Instance.LoadScene(
            new SceneChangeData(SceneNames.Credits, waitAfterLoaded: 1, removeWithTransition: true));
        // The slow transition needs 1 + 1.5 = 2.5 seconds, longer than the wait of 1 in the
        // request. The two run side by side, as one after the other they would take 3.5.
        Assert.Equal(2.5f, SecondsUntil(SceneNames.Credits), tolerance: 0.1f);
    }

    [Fact]
    public void The_credits_wait_roll_hurry_while_held_and_end_when_all_has_passed()
    {
        game.Open(SceneNames.Credits);
        CreditsLogic credits = game.Find<CreditsLogic>();
        Assert.Equal(0, RiseDuring(2.9f));
        // Carries the clock from 2.9 to 3.1 seconds, past the moment when the credits begin to
        // roll, so that the next second is measured in full motion.
        game.Run(0.2f);
        Assert.Equal(credits.speed, RiseDuring(1), tolerance: 0.1f);
        game.SetMouseButton(true);
        Assert.Equal(6 * credits.speed, RiseDuring(1), tolerance: 0.1f);

        float lastBottom = 0;
        Assert.True(game.RunUntil(() =>
        {
            // When the scene has gone, credits compares as null and the last measured edge is
            // kept.
            lastBottom = credits == null ? lastBottom : credits.creditsPanel.Rect().ScreenBounds.Bottom;
            return game.Runtime.Scenes.CurrentName == SceneNames.Loading;
        }));
        // The scene must end once the lower edge has passed the height of the screen, and no more
        // than 20 beyond it.
        Assert.InRange(lastBottom, Screen.Height, Screen.Height + 20);

        float RiseDuring(float seconds)
        {
            float before = credits.creditsPanel.Position.Y;
            game.Run(seconds);
            return credits.creditsPanel.Position.Y - before;
        }
    }

    [Fact]
    public void Escape_the_start_button_and_the_back_button_leave_the_credits()
    {
        game.PlugGamepad();
        // Kept as delegates so that the InputListener is looked up in the credits scene just
        // opened, not in an earlier one.
        Action[] ways =
        [
            () => game.PressKey(Key.Escape),
            () => game.PressGamepad(GamepadButton.Start),
            () => game.Tap(game.Find<InputListener>().GetScreenPosition()),
        ];
        foreach (Action leave in ways)
        {
            game.Open(SceneNames.Credits);
            leave();
            Assert.Equal(4, SecondsUntil(SceneNames.MainMenu), tolerance: 0.2f);
        }
    }

    private float SecondsUntil(string scene)
    {
        float start = Clock.RealTime;
        Assert.True(game.RunUntil(() => game.Runtime.Scenes.CurrentName == scene));
        return Clock.RealTime - start;
    }
}
