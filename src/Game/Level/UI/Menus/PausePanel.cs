/*
 * Gathers the level's settings and its exits. Show fills the panel before revealing it. The volume
 * steps and the switches change a value first and then call UpdateButtonTexts, which reads them
 * all back, so that the display follows what is stored. A restart goes through confirmPanel, and
 * only RestartConfirm clears the saved game, whereas Exit writes it.
 */
namespace Lanterndeep.Game.Level.UI.Menus;

/// <summary>The time played, the settings that matter during play, and the ways out of the level.</summary>
public sealed class PausePanel : FullScreenPanel
{
    public BaseTimeLabelUI gameTime = null!;
    public Label caveNameText = null!;
    public Label musicVolumeText = null!;
    public Label soundVolumeText = null!;
    public Translation musicTran = null!;
    public Translation soundTran = null!;
    public UiImage confineCursorImage = null!;
    public UiImage sideScrollingImage = null!;
    public UiImage attackAlertImage = null!;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;

    /// <summary>The settings that only concern a mouse.</summary>
    public Node miniPanel = null!;
    public ConfirmPanel confirmPanel = null!;

    private static SaveSpecs Settings => GlobalHub.Instance.saveSpecs;

    private static SaveData Save => StateManager.Instance.GetSaveData();

    public void Show(bool show, bool immediate)
    {
        if (show)
        {
            // A confirmation left open last time would otherwise be there again.
            confirmPanel.Node.SetActive(false);
            miniPanel.SetActive(GlobalHub.Instance.IsMouseKeyboard);
            UpdateButtonTexts();
            gameTime.time = Hub.State.gameTime;
            caveNameText.Text = NameForDeveloper(Hub.cavesLogic.selectedCave);
            caveNameText.Node.SetActive(GlobalHub.Instance.configGlobal.developerMode);
        }

        SetShown(show, immediate);
    }

    /// <summary>
    /// Closes one layer per call: an open confirmation is cancelled first, and only a call without
    /// one closes the panel.
    /// </summary>
    public override void HidePanel()
    {
        if (confirmPanel.Node.ActiveSelf)
        {
            RestartCancel();
        }
        else
        {
            Continue();
        }
    }

    public void Continue() => Show(false, false);

    public void PressSound(int dir)
    {
        VolumeSetting.Sound.Step(dir);
        UpdateButtonTexts();
    }

    public void PressMusic(int dir)
    {
        VolumeSetting.Music.Step(dir);
        UpdateButtonTexts();
    }

    /// <summary>
    /// Flip saves the new value and returns it, and uiLogic receives it here, so that the running
    /// level follows the change as well as the save.
    /// </summary>
    public void PressConfineCursor() => Hub.uiLogic.confineCursor = Flip(Settings.settings_confineCursor);

    public void PressSideScrolling() => Hub.uiLogic.sideScrolling = Flip(Settings.settings_sideScrolling);

    public void PressAttackAudioAlerts() => Hub.uiLogic.attackAudioAlerts = Flip(Settings.settings_attackAudioAlerts);

    public void Restart() => confirmPanel.Show(true);

    public void RestartCancel() => confirmPanel.Show(false);

    public void RestartConfirm()
    {
        // The saved game goes before the current scene is loaded again, so that the level starts
        // afresh instead of resuming.
        Hub.levelLogic.ClearGameFromDisk();
        StateManager.Instance.LoadWithLoadingScreen(Runtime.Current.Scenes.CurrentName);
    }

    public void Exit()
    {
        // Progress must be written before the menu's scene replaces the level.
        Hub.levelLogic.SaveGameOnDisk();
        StateManager.Instance.LoadWithLoadingScreen(SceneNames.MainMenu);
    }

    /// <summary>
    /// A null cave means that the world map is in view.
    /// </summary>
    private static string NameForDeveloper(Cave? cave) =>
        cave == null ? "World" : $"CaveSpec: {cave.caveSpec.id}\n LayoutSpec: {cave.caveSpec.caveLayoutSpec.Name}";

    /// <summary>
    /// Stores the opposite of the saved value, redraws the sprites from the save, and returns the
    /// result of SetBool for the caller to apply.
    /// </summary>
    private bool Flip(SaveBoolSpec setting)
    {
        bool value = Save.SetBool(setting, !Save.GetBool(setting));
        UpdateButtonTexts();
        return value;
    }

    /// <summary>
    /// Redraws all the settings rather than the changed one, so that Show and the presses can share
    /// it.
    /// </summary>
    private void UpdateButtonTexts()
    {
        soundVolumeText.Text = VolumeSetting.Sound.Describe(soundTran);
        musicVolumeText.Text = VolumeSetting.Music.Describe(musicTran);
        confineCursorImage.Sprite = SpriteOf(Settings.settings_confineCursor);
        sideScrollingImage.Sprite = SpriteOf(Settings.settings_sideScrolling);
        attackAlertImage.Sprite = SpriteOf(Settings.settings_attackAudioAlerts);
    }

    private Sprite SpriteOf(SaveBoolSpec setting) => Save.GetBool(setting) ? onSprite : offSprite;
}
