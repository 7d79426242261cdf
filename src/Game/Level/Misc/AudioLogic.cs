/*
 * Sends sounds to the sound manager, those of a cave or the world only if the view fits, and polls
 * the game state to choose the music. The timer in ManageMusic decides when ChooseMusic runs
 * again, so a change of situation is heard at the next poll, not at once.
 */
namespace Lanterndeep.Game.Level.Misc;

/// <summary>Chooses the level's music, and plays a sound only where the player could hear it.</summary>
public sealed class AudioLogic : Component
{
    private const float MusicInterval = 0.5f;

    private float musicWait;

    public void PlaySoundOnUI(BaseAudioElement? audioElement) => SoundManager.Instance.PlaySound(audioElement);

    /// <summary>
    /// A null cave passes only while no cave is selected, which is how PlaySoundOnWorld uses it. A
    /// null position skips the screen test.
    /// </summary>
    public void PlaySoundOnCave(BaseAudioElement? audioElement, Cave? cave, Vector2? pos = null)
    {
        if (cave == Hub.cavesLogic.selectedCave && IsInEarshot(pos))
        {
            PlaySoundOnUI(audioElement);
        }
    }

    public void PlaySoundOnWorld(BaseAudioElement? audioElement, Vector2? pos = null) =>
        PlaySoundOnCave(audioElement, null, pos);

    protected override void OnFrame() => ManageMusic();

    private void ManageMusic()
    {
        musicWait += Clock.RealDeltaTime;
        if (musicWait > MusicInterval)
        {
            musicWait = 0;
            SoundManager.Instance.PlayMusic(ChooseMusic(), immediate: false);
        }
    }

    private static bool IsInEarshot(Vector2? pos) =>
        pos == null || Utility.WorldPosInScreen(Hub.uiLogic.cameraLogic.cam, pos.Value);

    private static BaseAudioElement ChooseMusic()
    {
        ConfigAudio audio = Hub.configAudio;
        ExpeditionPanel expedition = Hub.uiLogic.activeCanvas.expeditionPanel;
        if (expedition.Node.IsActive)
        {
            return expedition.battleGroup.Node.IsActive ? audio.music_battle : audio.music_expedition;
        }

        SituationsLogic situations = Hub.situationsLogic;
        // The order is the priority: under a siege and a heist together, the siege music plays. An
        // active expedition panel has already outranked them all.
        return situations.IsUnderSiege() ? audio.music_siege
            : situations.IsUnderHeist() ? audio.music_heist
            : situations.IsUnderSituation(Hub.situationSpecs.lava) ? audio.music_danger
            : Hub.unitsLogic.IsOnAssault() ? audio.music_assault
            : audio.music_normal;
    }
}
