/*
 * Offers the ways on from the menu's first page and passes the presses to MainMenuLogic. Show
 * reads the saved region from there, so the save must have been loaded before this panel opens.
 * Continue and new game differ in StateManager.loadFromFile: it is set to true here, and to false
 * in RegionInfoPanel.
 */
namespace Lanterndeep.Game.MainMenu;

/// <summary>The first panel: continue, play, options, gallery and quit.</summary>
public sealed class StartPanel : MenuPanel
{
    public Node logoImage = null!;
    public ParticleFade logoParticles = null!;
    public MainMenuButton continueButton = null!;
    public MainMenuButton playButton = null!;
    public MainMenuButton exitButton = null!;
    public Translation newGameTran = null!;
    public Translation playTran = null!;
    public Node achievementsButton = null!;
    public ConfirmPanel confirmPanel = null!;

    /// <summary>
    /// Lets MenuPanel.OnFrame close an open question on cancel instead of calling PressBack, so one
    /// cancel asks and the next withdraws.
    /// </summary>
    protected override ConfirmPanel Question => confirmPanel;

    private static MainMenuLogic Menu => Hub.mainMenuLogic;

    public void Show(bool show)
    {
        if (show)
        {
            Fill(canContinue: Menu.savedRegionSpec != null);
            logoParticles.Play();
        }
        else
        {
            logoParticles.FadeOut();
        }

        Node.ShowPage(show);
        logoImage.KeepShown(show);
    }

    public void PressContinue()
    {
        PlayClick();
        // Without a saved region a press makes the click sound and goes no further.
        if (Menu.savedRegionSpec is { } region)
        {
            StateManager.Instance.loadFromFile = true;
            // The saved match's difficulty replaces whatever was set before, ahead of the load
            // that PlayLevel schedules.
            StateManager.Instance.difficulty = Menu.savedDifficulty;
            Menu.PlayLevel(region);
        }
    }

    public void PressPlay()
    {
        PlayClick();
        Menu.ShowRegionsPanel();
    }

    public void PressOptions()
    {
        PlayClick();
        Menu.ShowOptionsPanel();
    }

    public void PressGallery()
    {
        PlayClick();
        Menu.ShowGalleryPanel();
    }

    public void PressExit()
    {
        PlayClick();
        Menu.ExitGame();
    }

    public void PressExitConfirm() => PressExit();

    public void PressExitCancel()
    {
        PlayClick();
        confirmPanel.Show(false);
    }

    /// <summary>There is nothing further back, so this asks whether to quit, where a game may.</summary>
    public override void PressBack() => confirmPanel.Show(!GHub.IsSwitch);

    public void ShowAchievemnts() => SocialManager.Instance.ShowAchivements();

    private void Fill(bool canContinue)
    {
        // With a saved match, continue appears and takes the gamepad selection, and the play
        // button is worded as a new game. Without one, play takes the selection.
        continueButton.Node.SetActive(canContinue);
        playButton.SetText((canContinue ? newGameTran : playTran).GetText());
        (canContinue ? continueButton : playButton).SetGamepadImmediate();
        exitButton.Node.SetActive(!GHub.IsSwitch);
        achievementsButton.SetActive(ShowsSocials);
    }
}
