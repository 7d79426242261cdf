namespace Lanterndeep.Engine.Audio;

/// <summary>
/// Plays one clip at a time. What it reports follows the game's real-time clock and not the device, so the game is the
/// same with and without sound.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private double startedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats for ever.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = MathUtil.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice != null && (voice.Loops || Elapsed < voice.Clip.Duration);

    /// <summary>Seconds into the clip; 0 while silent.</summary>
    public float Time => IsPlaying ? (float)(Elapsed % voice!.Clip.Duration) : 0;

    private double Elapsed => Runtime.Current.Time.RealTotal - startedAt;

    public void Play()
    {
        Stop();
        if (Clip == null)
        {
            return;
        }

        startedAt = Runtime.Current.Time.RealTotal;
        voice = new Voice(Clip, Loop, Volume);
        if (Runtime.Current.Machine.Audio != null)
        {
            Runtime.Current.Mixer.Add(voice);
        }
    }

    public void Stop()
    {
        voice?.IsStopping = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
