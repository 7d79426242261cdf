/*
 * Works the main menu through the Operator's presses and waits, stopping with false at the first
 * one that fails. StartNewGame and ContinueGame need the menu that ReachMenu waits for, and both
 * end in ReachLevel, which waits until the game has started.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>From the splash to the main menu, and from there into a level.</summary>
public static class MenuMoves
{
    /// <summary>Longer than a cinematic.</summary>
    private const float SceneSeconds = 180;

    private static MainMenuLogic Menu => MainMenuHub.Instance.mainMenuLogic;

    /// <summary>
    /// Existing is tested first, because Menu goes through Instance; the fade panel must then be
    /// inactive too.
    /// </summary>
    public static bool ReachMenu(this Operator player) =>
        player.WaitFor(() => MainMenuHub.Existing != null && !Menu.fadePanel.ActiveSelf, SceneSeconds);

    public static bool StartNewGame(this Operator player, RegionSpec region, RegionDifficulty difficulty)
    {
        RegionInfoPanel info = Menu.regionsPanel.regionInfoPanel;
        RegionDifficultyButton[] difficulties = [info.easyButton, info.normalButton, info.hardButton];
        // The yes on the confirm panel is pressed only when a saved region exists.
        return player.Press(Menu.startPanel.playButton.inputListener)
            && player.Press(Menu.regionsPanel.regions.First(land => land.regionSpec == region).inputListener)
            && player.Press(difficulties.First(button => button.regionDifficulty == difficulty).inputListener)
            && player.Press(info, info.PressPlay)
            && (Menu.savedRegionSpec == null || player.Press(info, info.confirmPanel.PressYes))
            && player.ReachLevel();
    }

    public static bool ContinueGame(this Operator player) =>
        player.Press(Menu.startPanel.continueButton.inputListener) && player.ReachLevel();

    private static bool ReachLevel(this Operator player) =>
        player.WaitFor(() => LevelHub.Existing != null && Hub.State.gameStarted, SceneSeconds);
}
