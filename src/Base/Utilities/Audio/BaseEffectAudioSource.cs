namespace Lanterndeep.Base.Utilities.Audio;

/// <summary>One pooled voice for effects. The sound manager drives it.</summary>
internal sealed class BaseEffectAudioSource(SoundSource source)
{
    private const float FadeTime = 0.5f;

    private bool fadingOut;
    private float level = 1;

    /// <summary>What it plays now or played last.</summary>
    public BaseAudioElement? Element { get; private set; }

    public SoundSource Source => source;

    /// <summary>A voice that is fading out no longer counts against any limit.</summary>
    public bool IsActive => source.IsPlaying && !fadingOut;

    public void Play(BaseAudioElement element, float soundVolume)
    {
        Element = element;
        fadingOut = false;
        level = 1;
        SetVolume(soundVolume);
        source.Clip = element.audioClip;
        source.Loop = element.loop;
        source.Play();
    }

    public bool IsPlaying(BaseAudioElement? element) => source.IsPlaying && source.Clip == element?.audioClip;

    public void SetVolume(float soundVolume) => source.Volume = soundVolume * (Element?.volume ?? 0) * level;

    public void FadeOut() => fadingOut = true;

    public void AdvanceFade(float soundVolume)
    {
        if (!fadingOut)
        {
            return;
        }

        level -= Clock.RealDeltaTime / FadeTime;
        SetVolume(soundVolume);
        if (source.Volume <= 0 || !source.IsPlaying)
        {
            fadingOut = false;
            source.Stop();
        }
    }
}
