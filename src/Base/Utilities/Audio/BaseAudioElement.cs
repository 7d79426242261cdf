namespace Lanterndeep.Base.Utilities.Audio;

/// <summary>A sound or a piece of music, with how it is to be played.</summary>
public sealed class BaseAudioElement : Asset
{
    /// <summary>Without a clip the element is never played.</summary>
    public AudioClip? audioClip;
    public float volume = 1;
    public bool loop;

    /// <summary>The least real time between two starts as an effect.</summary>
    public float minTimeBetween = 0.5f;

    /// <summary>When too many effects sound, a larger number wins.</summary>
    public int priority;

    /// <summary>Effects of one group share a small number of voices.</summary>
    public int group;

    private float playedLast;

    /// <summary>A start that lies ahead was on the clock of an earlier run, and does not count.</summary>
    public bool CanPlay() => playedLast > Clock.RealTime || playedLast + minTimeBetween < Clock.RealTime;

    public void SaveTime() => playedLast = Clock.RealTime;
}
