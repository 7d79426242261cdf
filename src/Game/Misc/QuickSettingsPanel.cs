namespace Lanterndeep.Game.Misc;

/// <summary>Holds a cinematic still, with its sound, and offers the volumes, the language and a way out.</summary>
public sealed class QuickSettingsPanel : Component
{
    public CinematicLogic cinematicLogic = null!;
    public Label musicVolumeText = null!;
    public Label soundVolumeText = null!;
    public Label languageText = null!;
    public Translation musicTran = null!;
    public Translation soundTran = null!;
    public BaseAudioElement clickSound = null!;
    public CutscenePlayer director = null!;

    public void Show(bool show)
    {
        Clock.TimeScale = show ? 0 : 1;
        cinematicLogic.PauseAudio(show);
        Node.ShowPage(show);
        if (show)
        {
            director.Pause();
            UpdateAudioButtons();
        }
        else
        {
            director.Resume();
        }
    }

    public void UpdateAudioButtons()
    {
        soundVolumeText.Text = VolumeSetting.Sound.Describe(soundTran);
        musicVolumeText.Text = VolumeSetting.Music.Describe(musicTran);
        languageText.Text = Assets.Get<LanguageNames>().Of(StateManager.Instance.GetTranslationLanguage());
    }

    public void Continue()
    {
        Click();
        Show(false);
    }

    public void PressSound(int dir) => Step(VolumeSetting.Sound, dir);

    public void PressMusic(int dir) => Step(VolumeSetting.Music, dir);

    public void ChangeLanguage(int dir)
    {
        Click();
        string code = StateManager.Instance.GetTranslationLanguage();
        StateManager.Instance.ChangeLanguage(
            dir > 0 ? TranslationLanguage.Next(code) : TranslationLanguage.Previous(code));
        UpdateAudioButtons();
    }

    public void SkipIntro()
    {
        Click();
        cinematicLogic.SkipCinematic();
    }

    private void Click() => SoundManager.Instance.PlaySound(clickSound);

    private void Step(VolumeSetting volume, int tenths)
    {
        volume.Step(tenths);
        Click();
        UpdateAudioButtons();
        cinematicLogic.UpdateVolumes();
    }
}
