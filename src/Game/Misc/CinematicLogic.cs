namespace Lanterndeep.Game.Misc;

/// <summary>Runs the intro or the ending: holding anything skips it, and Escape or Start pauses it.</summary>
public sealed class CinematicLogic : Component
{
    public float maxHoldingTime = 1;
    public UiImage skipProgressImage = null!;
    public BaseTransitionUI skipPanel = null!;
    public bool isEnding;
    public QuickSettingsPanel quickSettingsPanel = null!;

    // The cut-scene's own sources, which the sound manager knows nothing of.
    public List<SoundSource> musicAudioSources = [];
    public List<SoundSource> soundAudioSources = [];

    public float holdingTime;

    /// <summary>False once it has been skipped by holding.</summary>
    public bool running = true;

    private static GlobalHub Services => GlobalHub.Instance;

    private static SaveData Save => StateManager.Instance.GetSaveData();

    public void UpdateVolumes()
    {
        musicAudioSources.ForEach(source => source.Volume = Save.GetFloat(Services.saveSpecs.settings_musicVolume));
        soundAudioSources.ForEach(source => source.Volume = Save.GetFloat(Services.saveSpecs.settings_soundVolume));
    }

    public void PauseAudio(bool paused)
    {
        foreach (SoundSource source in musicAudioSources.Concat(soundAudioSources))
        {
            source.IsPaused = paused;
        }
    }

    public void ShowQuickSettings(bool show)
    {
        SetHoldingTime(0);
        skipPanel.Node.KeepShown(false);
        quickSettingsPanel.Show(show);
    }

    /// <summary>A skipped intro is remembered, for the splash to go past it.</summary>
    public void SkipCinematic()
    {
        if (!isEnding)
        {
            Save.SetBool(Services.saveSpecs.settings_skipIntro, true);
        }

        LoadNextScene();
    }

    public void LoadNextScene() =>
        StateManager.Instance.LoadWithLoadingScreen(isEnding ? SceneNames.Credits : SceneNames.MainMenu);

    protected override void OnStart()
    {
        Screen.Window.CursorConfined = false;
        quickSettingsPanel.Node.SetActive(false);
        UpdateVolumes();
    }

    protected override void OnFrame()
    {
        if (!running)
        {
            return;
        }

        InputLogic input = Services.inputLogic;
        if (quickSettingsPanel.Node.ActiveSelf)
        {
            if (input.ShouldReactToCancel())
            {
                ShowQuickSettings(false);
            }
        }
        else if (BaseInputWrapper.GetKeyDown(Key.Escape)
            || input.gamepadState.GetButtonDown(Services.configInput.gamepadButtonSpecs.button_start))
        {
            ShowQuickSettings(true);
        }
        else
        {
            CountHolding(input.GetPointerState());
        }
    }

    private static bool Changed(Key key) => BaseInputWrapper.GetKeyDown(key) || BaseInputWrapper.GetKeyUp(key);

    private void CountHolding(PointerState pointer)
    {
        if (Changed(Key.Space) || Changed(Key.Enter)
            || pointer.down || pointer.up || pointer.secondaryDown || pointer.secondaryUp)
        {
            SetHoldingTime(0);
        }

        bool held = BaseInputWrapper.GetKey(Key.Space) || BaseInputWrapper.GetKey(Key.Enter)
            || pointer.holding || pointer.secondaryHolding;
        skipPanel.Node.KeepShown(held);
        if (!held)
        {
            return;
        }

        SetHoldingTime(holdingTime + Clock.DeltaTime);
        if (holdingTime >= maxHoldingTime)
        {
            running = false;
            SkipCinematic();
        }
    }

    private void SetHoldingTime(float seconds)
    {
        holdingTime = seconds;
        skipProgressImage.FillAmount = seconds / maxHoldingTime;
    }
}
