/*
 * Runs the music and the master volume, and advances the fades of the effect voices. Music has a
 * single source, whose volume is the product of the piece's own volume, the player's music volume
 * and a fade level. Fades run as routines: a change of piece fades the old one out, ends it, then
 * fades the new one in. The master volume works differently, since callers only set a target and
 * OnFrame moves the mixer towards it. OnCreate must have run before any music call, because it
 * obtains the source.
 */
namespace Lanterndeep.Base.Utilities.Audio;

/// <summary>Plays one piece of music and a limited number of effects, all on real time.</summary>
public abstract partial class BaseSoundManager<T> : BasePersistentSingleton<T>
    where T : BaseSoundManager<T>, new()
{
    private const float MusicFadeTime = 0.2f;
    private const float MasterFadeTime = 1;

    private bool masterEnabled = true;
    private float musicVolume = 1;
    private SoundSource musicAudioSource = null!;

    /// <summary>The music that is playing, until it has faded out.</summary>
    public BaseAudioElement? musicAudioElement { get; private set; }

    private static Mixer Mixer => Runtime.Current.Mixer;

    private float MasterTarget => masterEnabled ? 1 : 0;

    public virtual void EnableMaster(bool enable, bool immediate = false)
    {
        // Without immediate only the target changes here, and OnFrame then takes up to a second to
        // reach it.
        masterEnabled = enable;
        if (immediate)
        {
            Mixer.Volume = MasterTarget;
        }
    }

    public virtual bool IsMasterEnabled() => masterEnabled;

    public virtual void SetMusicVolume(float volume)
    {
        musicVolume = MathUtil.Clamp01(volume);
        SetMusicLevel(1);
    }

    public virtual float GetMusicVolume() => musicVolume;

    /// <summary>Changes to a piece, unless that one is playing already.</summary>
    public virtual void PlayMusic(BaseAudioElement? audioElement, bool immediate = false)
    {
        if (audioElement?.audioClip is not { } clip || (musicAudioSource.Clip == clip && musicAudioSource.IsPlaying))
        {
            return;
        }

        // Ends a running fade first, as two routines would otherwise both write the volume, and an
        // old change could still start its piece.
        StopAllRoutines();
        if (immediate)
        {
            BeginMusic(audioElement, level: 1);
        }
        else
        {
            StartRoutine(ChangeMusic(audioElement));
        }
    }

    public virtual void StopMusic(bool immediate = false)
    {
        StopAllRoutines();
        if (immediate)
        {
            EndMusic();
        }
        else
        {
            StartRoutine(FadeOutMusic());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        musicAudioSource = Node.GetOrAdd<SoundSource>();
        // Starts silent, so that OnFrame raises the sound gradually to the master target.
        Mixer.Volume = 0;
    }

    protected override void OnFrame()
    {
        Mixer.Volume = MathUtil.MoveTowards(Mixer.Volume, MasterTarget, Clock.RealDeltaTime / MasterFadeTime);
        foreach (BaseEffectAudioSource effect in effectsAudioSources)
        {
            effect.AdvanceFade(soundVolume);
        }
    }

    private IEnumerator<Wait> ChangeMusic(BaseAudioElement newMusic)
    {
        yield return Wait.For(FadeOutMusic());
        yield return Wait.For(FadeInMusic(newMusic));
    }

    private IEnumerator<Wait> FadeInMusic(BaseAudioElement newMusic)
    {
        BeginMusic(newMusic, level: 0);
        yield return Wait.For(FadeMusic(from: 0, to: 1));
    }

    private IEnumerator<Wait> FadeOutMusic()
    {
        yield return Wait.For(FadeMusic(from: 1, to: 0));
        EndMusic();
    }

    private IEnumerator<Wait> FadeMusic(float from, float to)
    {
        float level = from;
        // MoveTowards lands exactly on its target, so the exact comparison does end the loop. With
        // a frame of 0.02 seconds the level moves by 0.02 / 0.2 = 0.1, which makes ten frames. If
        // nothing is playing the loop is skipped, and a new piece begins without delay.
        while (musicAudioSource.IsPlaying && level != to)
        {
            level = MathUtil.MoveTowards(level, to, Clock.RealDeltaTime / MusicFadeTime);
            SetMusicLevel(level);
            yield return Wait.Frame;
        }
    }

    private void BeginMusic(BaseAudioElement music, float level)
    {
        // Set before the level, because SetMusicLevel reads the volume of this element.
        musicAudioElement = music;
        SetMusicLevel(level);
        musicAudioSource.Clip = music.audioClip;
        musicAudioSource.Loop = music.loop;
        musicAudioSource.Play();
    }

    private void EndMusic()
    {
        musicAudioSource.Stop();
        musicAudioElement = null;
    }

    private void SetMusicLevel(float level) =>
        musicAudioSource.Volume = (musicAudioElement?.volume ?? 0) * musicVolume * level;
}
