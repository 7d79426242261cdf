/*
 * Checks the pause menu and the ways out of a level. The level is already running when a test
 * begins; most tests open the menu with Escape, press its controls and read the result from the
 * save, the window or the current scene. AssertLeadsTo follows a change of scene through the
 * loading scene to its end.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class MenuTests : InterfaceTest
{
    private static PausePanel Panel => Canvas.pausePanel;

    [Fact]
    public void AVolumeCountsThroughEveryTenthAndStopsAtTheEnds()
    {
        Press(Key.Escape);
        SaveData save = StateManager.Instance.GetSaveData();
        // Lowering by the full scale ends at zero whatever volume was stored, so the count below
        // starts from a known value.
        Panel.PressMusic(-VolumeSetting.Full);
        // Twelve presses go two beyond the top: the tenth reads 10, and so do the last two.
        for (int press = 1; press <= 12; press++)
        {
            Panel.PressMusic(1);
            Assert.Equal($"Music: {Math.Min(press, 10)}", Panel.musicVolumeText.Text);
        }

        for (int press = 1; press <= 12; press++)
        {
            Panel.PressMusic(-1);
            float stored = save.GetFloat(GlobalHub.Instance.saveSpecs.settings_musicVolume);
            // The save holds tenths: three presses down from 10 store 0.7, and from the tenth on
            // it stays at 0.
            Assert.Equal(Math.Max(10 - press, 0) / 10f, stored);
        }
    }

    [Fact]
    public void TheCursorIsConfinedOnlyInPlayAndTheSettingOutlastsTheLevel()
    {
        // Read first because the click toggles the setting, so the expected value is the opposite
        // of whatever it was.
        bool before = Hub.uiLogic.confineCursor;
        Press(Key.Escape);
        Click(Panel, "pause_confineCursor");
        Assert.False(Screen.Window.CursorConfined);
        Click(Panel, "pause_continue");
        Assert.Equal(!before, Screen.Window.CursorConfined);

        Game.StartLevel();
        Assert.Equal(!before, Screen.Window.CursorConfined);
    }

    [Fact]
    public void RestartAsksFirstAndForgetsTheMatch()
    {
        // A saved match must exist first, or finding none after the restart would prove nothing.
        Hub.levelLogic.SaveGameOnDisk();
        Press(Key.Escape);
        Click(Panel, "pause_restart");
        // Escape closes only the question and leaves the menu open.
        Press(Key.Escape);
        Assert.Equal((true, false), (Panel.IsOpen, Panel.confirmPanel.Node.ActiveSelf));
        Assert.NotNull(MatchData.LoadFromDisk());

        Click(Panel, "pause_restart");
        Click(Panel, "ui_yes");
        Assert.Null(MatchData.LoadFromDisk());
        AssertLeadsTo("Forest");
    }

    [Fact]
    public void LeavingSavesTheMatch()
    {
        // Cleared so that the match found afterwards can only come from leaving.
        MatchData.ClearFromDisk();
        Press(Key.Escape);
        Click(Panel, "pause_exit");
        Assert.NotNull(MatchData.LoadFromDisk());
        AssertLeadsTo(SceneNames.MainMenu);
    }

    [Theory]
    [InlineData("forest", SceneNames.MainMenu)]
    [InlineData("dark", SceneNames.Ending)]
    public void VictoryLeadsOn(string region, string scene)
    {
        Hub.configRegionPack.regionSpec = Assets.Get<RegionSpec>(region);
        TakeGamepad();
        Hub.uiLogic.ShowVictoryPanel();
        Game.Settle();
        Press(GamepadButton.South);
        Assert.Equal(region, StateManager.Instance.clearedRegionSpec!.id);
        AssertLeadsTo(scene);
    }

    /// <summary>
    /// To be called right after the press that leaves the level, while the loading scene is still
    /// the current one.
    /// </summary>
    private void AssertLeadsTo(string scene)
    {
        Assert.Equal(SceneNames.Loading, Game.Runtime.Scenes.CurrentName);
        Game.RunUntil(() => Game.Runtime.Scenes.CurrentName != SceneNames.Loading);
        Assert.Equal(scene, Game.Runtime.Scenes.CurrentName);
    }
}
