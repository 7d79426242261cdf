/*
 * Walks through the main menu as a player would, by pressing named controls and checking which
 * pages are open. The tests cover the choice of region and difficulty, continuing or replacing a
 * saved match, going back, and quitting. Progress is written straight into the save before the
 * menu opens. Each press also lets the menu settle, so a test that needs a moment in the middle of
 * a fade or camera move calls the menu directly.
 */
namespace Lanterndeep.Game.Tests.MainMenu;

public sealed class MainMenuTests : FrontEndTest
{
    private static List<Region> Lands => Menu.regionsPanel.regions;

    private static RegionInfoPanel Info => Menu.regionsPanel.regionInfoPanel;

    /// <summary>
    /// Each device comes with another window shape: 4:3, 21:9 and 16:9. The map and the panel have
    /// to fit all of them.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.mouseKeyboard, 1024, 768)]
    [InlineData(InputDevice.touch, 2520, 1080)]
    [InlineData(InputDevice.gamepad, 1280, 720)]
    public void Every_region_can_be_opened_and_one_started_with_any_device(InputDevice device, int width, int height)
    {
        (Device, Game.Machine.Window.Size) = (device, new Vector2Int(width, height));
        Regions.GetList().ForEach(region => Save.SetBool(region.completedSpec, true));
        Open();
        Press("Play");

        foreach (Region land in Lands)
        {
            Press(land.inputListener);
            Assert.Equal((land, RegionDifficulty.NORMAL), (Info.region, Info.difficulty));
            Vector2 seenAt = MainMenuHub.Instance.cam.WorldToScreen(land.buttonAnchor.Position);
            // The region itself must be on the screen and not hidden behind the panel that
            // describes it.
            Assert.True(Utility.ScreenPosInScreen(seenAt) && !Info.infoPanelRect.ScreenBounds.Contains(seenAt));
            // Choosing easy here makes the check for NORMAL on the next region meaningful: the
            // choice must not carry over.
            Press(Info.easyButton.inputListener);
            Press("ui_back");
        }

        Press(Lands[1].inputListener);
        Press(Info.hardButton.inputListener);
        Press("menu_play");

        AwaitScene(Regions.ice.sceneName);
        Assert.Equal(RegionDifficulty.HARD, StateManager.Instance.difficulty);
    }

    [Fact]
    public void A_region_opens_once_the_one_before_it_is_won_and_shows_its_goals()
    {
        Save.SetBool(Regions.forest.completedSpec, true);
        Save.SetBool(Regions.ice.progress_caves_easy, true);
        Device = InputDevice.gamepad;
        Open();
        Press("Play");
        Game.Run(0.5f);
        // With the first region won, the gamepad starts on the second, the newest one open.
        Assert.Same(Lands[1].inputListener, GamepadHands.Focused);

        // The third region is still closed, so pressing it opens no panel.
        Press(Lands[2].inputListener);
        AssertPages(typeof(RegionsPanel));
        Assert.False(Lands[2].regionButton.maxPanel.ActiveSelf);

        Press(Lands[1].inputListener);
        // An opaque image marks a goal reached and one at 0.1 a goal still open. The save holds
        // the caves goal on easy, so that image alone is bright.
        Assert.Equal(
            [1, 0.1f, 0.1f],
            new[] { Info.easyButton.beaconsImage, Info.easyButton.completedImage, Info.normalButton.beaconsImage }
                .Select(image => image.Color.A));
    }

    [Fact]
    public void Leaving_the_map_while_the_camera_still_moves_leaves_the_regions_asleep()
    {
        Open();
        // Called directly, because a press would wait 0.9 s and outlast the camera move. After 0.4
        // s the camera is still on its way.
        Menu.ShowRegionsPanel();
        Game.Run(0.4f);
        Assert.DoesNotContain(Lands, land => land.interactable);

        Cancel();

        AssertPages(typeof(StartPanel));
        // Cancel has let the settling time pass, so a wake-up left over from the camera move would
        // show here.
        Assert.DoesNotContain(Lands, land => land.interactable);
    }

    [Fact]
    public void A_saved_match_is_continued_and_is_not_replaced_without_a_question()
    {
        Open();
        Assert.False(Menu.startPanel.continueButton.Node.ActiveSelf);
        StateManager.Instance.difficulty = RegionDifficulty.EASY;
        Game.StartLevel();
        // The time marks the saved match: one that continues has at least 500 on its clock, a new
        // one has less.
        Hub.State.gameTime = 500;
        // The test does not save by itself, so the match has to reach the files by the time the
        // game closes.
        Restart();
        Open();

        Press("Play");
        Press(Lands[0].inputListener);
        Press("menu_play");
        Assert.True(Info.confirmPanel.Node.IsActive);
        // Cancel answers the question with no and leaves the region's panel open. Two more are
        // needed to get back to the start page.
        Cancel();
        AssertPages(typeof(RegionsPanel), typeof(RegionInfoPanel));
        Cancel();
        Cancel();
        Press("menu_continue");

        AwaitScene(Regions.forest.sceneName);
        // The difficulty must come from the saved match, as the panel opened in between stands at
        // normal.
        Assert.Equal(RegionDifficulty.EASY, StateManager.Instance.difficulty);
        Assert.True(Hub.State.gameTime >= 500);

        Open();
        Press("Play");
        Press(Lands[0].inputListener);
        Press("menu_play", "ui_yes");
        AwaitScene(Regions.forest.sceneName);
        Assert.True(Hub.State.gameTime < 500);
    }

    [Theory]
    [InlineData(InputDevice.mouseKeyboard)]
    [InlineData(InputDevice.gamepad)]
    public void Cancel_goes_back_one_page_at_a_time_and_at_last_asks_whether_to_quit(InputDevice device)
    {
        Device = device;
        Open();
        Press("menu_options", "options_controls");
        AssertPages(typeof(OptionsPanel), typeof(ControlsPanel));
        Cancel();
        AssertPages(typeof(OptionsPanel));
        Cancel();
        AssertPages(typeof(StartPanel));
        Assert.False(Menu.startPanel.confirmPanel.Node.ActiveSelf);

        Cancel();
        Press("ui_no");
        // Quitting takes a moment after the answer, so a wrong request would not show without this
        // wait.
        Game.Run(1);
        Assert.False(Game.Runtime.QuitRequested);

        Cancel();
        Press("ui_yes");
        Assert.True(Game.RunUntil(() => Game.Runtime.QuitRequested, seconds: 1));
    }

    [Fact]
    public void A_win_opens_the_map_once_and_the_last_request_to_leave_wins()
    {
        StateManager.Instance.clearedRegionSpec = Regions.forest;
        Open();
        AssertPages(typeof(RegionsPanel));
        // The first visit uses up the news of the win, so the second begins at the start page
        // again.
        Open();
        AssertPages(typeof(StartPanel));

        Menu.ExitGame();
        Game.Run(0.5f);
        // Comes while the exit is still under way. The later request must replace it, so the
        // credits open and the program does not quit.
        Menu.ShowCredits();

        AwaitScene(SceneNames.Credits);
        Assert.False(Game.Runtime.QuitRequested);
    }
}
