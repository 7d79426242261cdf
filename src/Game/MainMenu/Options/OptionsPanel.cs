/*
 * Shows the volumes and the screen mode, and opens the controls, language and credits. Show resets
 * the panel to its main group, and the inner pages come back through ShowMain. Labels are not
 * bound to the settings, so the code that changes a volume or the mode must call the matching
 * Update method afterwards.
 */
namespace Lanterndeep.Game.MainMenu.Options;

/// <summary>The volumes and the screen mode, and the way to the language, the controls and the credits.</summary>
public sealed class OptionsPanel : MenuPanel
{
    /// <summary>A window manager may take a moment to change the mode, or refuse.</summary>
    private const float ScreenSettleTime = 1;

    public Node mainGroup = null!;
    public MainMenuButton fullscreenButton = null!;
    public Label musicVolumeText = null!;
    public Label soundVolumeText = null!;
    public ControlsPanel controlsPanel = null!;
    public LanguagePanel languagePanel = null!;
    public Node privacyPolicyButton = null!;
    public Translation fullscreenTran = null!;
    public Translation windowedTran = null!;
    public Translation musicTran = null!;
    public Translation soundTran = null!;

    protected override bool HasInnerPage => controlsPanel.Node.ActiveSelf || languagePanel.Node.ActiveSelf;

    public void Show(bool show)
    {
        if (show)
        {
            // Leaving through the credits hides the main group, so it is restored here and the
            // inner pages are switched off.
            mainGroup.SetActive(true);
            controlsPanel.Node.SetActive(false);
            languagePanel.Node.SetActive(false);
            privacyPolicyButton.SetActive(ShowsSocials);
            UpdateFullscreenButton();
            UpdateAudioButtons();
        }

        Node.ShowPage(show);
    }

    public void ShowMain()
    {
        HideAll();
        // The language may have changed on the inner page, so texts that were set from code are
        // fetched again.
        UpdateFullscreenButton();
        UpdateAudioButtons();
        mainGroup.ShowPage(true);
    }

    public void HideAll()
    {
        mainGroup.ShowPage(false);
        controlsPanel.Show(false);
        languagePanel.Show(false);
    }

    public void UpdateFullscreenButton()
    {
        fullscreenButton.Node.SetActive(GHub.IsPC);
        // Names the mode that is in use, not the one that a press would switch to.
        fullscreenButton.SetText((Screen.Window.Fullscreen ? fullscreenTran : windowedTran).GetText());
    }

    public void UpdateAudioButtons()
    {
        soundVolumeText.Text = VolumeSetting.Sound.Describe(soundTran);
        musicVolumeText.Text = VolumeSetting.Music.Describe(musicTran);
    }

    public override void PressBack()
    {
        PlayClick();
        Hub.mainMenuLogic.ShowMainMenuPanel();
    }

    public void PressControls()
    {
        PlayClick();
        HideAll();
        controlsPanel.Show(true);
    }

    public void PressLanguage()
    {
        PlayClick();
        HideAll();
        languagePanel.Show(true);
    }

    public void PressCredits()
    {
        PlayClick();
        HideAll();
        Hub.mainMenuLogic.ShowCredits();
    }

    public void PressFullscreen()
    {
        PlayClick();
        IWindow window = Screen.Window;
        if (window.Fullscreen)
        {
            // The window comes back as it was before, not at the size of the screen that it filled.
            window.Fullscreen = false;
        }
        else
        {
            // Takes the last listed resolution as the largest. With an empty list the pattern does
            // not match, and the window keeps its present size.
            window.SetResolution(window.Resolutions is [.., var largest] ? largest : window.Size, fullscreen: true);
        }

        UpdateFullscreenButton();
        // The mode read just above may still be the old one, so the label is read again after the
        // wait.
        CallLater(UpdateFullscreenButton, ScreenSettleTime);
    }

    public void PressSound(int dir) => Step(VolumeSetting.Sound, dir);

    public void PressMusic(int dir) => Step(VolumeSetting.Music, dir);

    public void ShowPrivacyPolicy()
    {
        if (Config.privacyPolicyAddress != "")
        {
            Application.OpenLink(Config.privacyPolicyAddress);
        }
    }

    private void Step(VolumeSetting volume, int tenths)
    {
        volume.Step(tenths);
        PlayClick();
        // Follows the step, because the labels describe the volume as it stands when they are
        // written.
        UpdateAudioButtons();
    }
}
