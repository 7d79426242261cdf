namespace Lanterndeep.Engine.Audio;

/// <summary>
/// Plays one clip at a time. What it reports follows the game's real-time clock and not the device, so the game is the
/// same with and without sound.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private double startedAt;
    private double pausedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats for ever.</summary>
    public bool Loop { get; set; }

    /// <summary>A fixed factor on <see cref="Volume"/>, for the place of this source in a mix.</summary>
    public float Gain { get; init; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = MathUtil.Clamp01(value);
            voice?.Volume = field * Gain;
        }
    } = 1;

    /// <summary>Holds the clip where it is, in silence. The next <see cref="Play"/> ends a pause.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                startedAt += value ? 0 : Now - pausedAt;
                pausedAt = Now;
                field = value;
                voice?.IsPaused = value;
            }
        }
    }

    public bool IsPlaying => voice != null && (voice.Loops || Elapsed < voice.Clip.Duration);

    /// <summary>Seconds into the clip; 0 while silent.</summary>
    public float Time => IsPlaying ? (float)(Elapsed % voice!.Clip.Duration) : 0;

    private static double Now => Runtime.Current.Time.RealTotal;

    private double Elapsed => (IsPaused ? pausedAt : Now) - startedAt;

    /// <summary>Has the clip synthesised ahead of time, so that it begins the moment it is played.</summary>
    public void Preload()
    {
        if (Runtime.Current.Machine.Audio != null)
        {
            Clip?.Preload();
        }
    }

    public void Play()
    {
        Stop();
        if (Clip == null)
        {
            return;
        }

        IsPaused = false;
        startedAt = Now;
        voice = new Voice(Clip, Loop, Volume * Gain);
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
