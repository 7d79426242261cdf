namespace Lanterndeep.Base.Utilities.Audio;

// Effects: a pool of voices, in which a new sound may push out the least important one.
public abstract partial class BaseSoundManager<T>
{
    public int maxConcurrentEffects = 5;
    public int maxGroupEffects = 2;

    private readonly List<BaseEffectAudioSource> effectsAudioSources = [];
    private float soundVolume = 1;

    public virtual void SetSoundVolume(float volume)
    {
        soundVolume = MathUtil.Clamp01(volume);
        effectsAudioSources.ForEach(effect => effect.SetVolume(soundVolume));
    }

    public virtual float GetSoundVolume() => soundVolume;

    /// <summary>Plays an effect, unless it was just played or more important ones fill every voice.</summary>
    public virtual void PlaySound(BaseAudioElement? audioElement)
    {
        if (audioElement is { audioClip: not null, volume: > 0 } && audioElement.CanPlay() && MakeRoom(audioElement))
        {
            TakeIdleSource().Play(audioElement, soundVolume);
            audioElement.SaveTime();
        }
    }

    public virtual void StopSound(BaseAudioElement? audioElement)
    {
        foreach (BaseEffectAudioSource effect in effectsAudioSources)
        {
            if (effect.IsPlaying(audioElement))
            {
                effect.Source.Stop();
            }
        }
    }

    public virtual void StopAllSounds() => effectsAudioSources.ForEach(static effect => effect.Source.Stop());

    public virtual bool IsPlayingSound(BaseAudioElement? audioElement) =>
        effectsAudioSources.Exists(effect => effect.IsPlaying(audioElement));

    // A sound that cannot push one out of its full group is judged by the overall limit alone.
    private bool MakeRoom(BaseAudioElement element)
    {
        BaseEffectAudioSource? evicted = FindEvictable(element.priority, element.group, maxGroupEffects, out _);
        BaseEffectAudioSource? weakest = FindEvictable(element.priority, null, maxConcurrentEffects, out int active);
        evicted ??= weakest;
        evicted?.FadeOut();
        return active - (evicted is null ? 0 : 1) < maxConcurrentEffects;
    }

    /// <summary>
    /// If the limit is reached: the longest playing of the least important voices, unless it outranks the new.
    /// </summary>
    private BaseEffectAudioSource? FindEvictable(int priority, int? group, int limit, out int active)
    {
        BaseEffectAudioSource? weakest = null;
        (int Priority, float Freshness) lowest = (priority, float.PositiveInfinity);
        active = 0;
        foreach (BaseEffectAudioSource effect in effectsAudioSources)
        {
            if (effect is { IsActive: true, Element: { } playing } && (group is null || playing.group == group))
            {
                active++;
                (int, float) rank = (playing.priority, -effect.Source.Time);
                if (rank.CompareTo(lowest) < 0)
                {
                    (weakest, lowest) = (effect, rank);
                }
            }
        }

        return active >= limit ? weakest : null;
    }

    private BaseEffectAudioSource TakeIdleSource()
    {
        BaseEffectAudioSource? idle = effectsAudioSources.Find(static effect => !effect.Source.IsPlaying);
        if (idle is null)
        {
            idle = new BaseEffectAudioSource(Node.AddChild("EffectAudioSource").Add<SoundSource>());
            effectsAudioSources.Add(idle);
        }

        return idle;
    }
}
