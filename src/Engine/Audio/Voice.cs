namespace Lanterndeep.Engine.Audio;

/// <summary>One clip on its way through the mixer. The game sets its volume; the audio thread reads it.</summary>
internal sealed class Voice(AudioClip clip, bool loops, float volume)
{
    /// <summary>The most that the gain changes a sample: a full swing takes 5 ms, too slow to click.</summary>
    private const float GainStep = 200f / Mixer.SampleRate;

    private Task<short[]>? rendering;
    private int cursor;
    private float gain = -1;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set; } = volume;

    public bool IsStopping { get; set; }

    public bool IsPaused { get; set; }

    public void Prepare() => rendering = clip.Render();

    /// <summary>Adds the next samples to <paramref name="output"/>. False once the voice has ended.</summary>
    public bool MixInto(Span<float> output, float masterVolume)
    {
        if (rendering is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples })
        {
            return !IsStopping;
        }

        float target = IsStopping || IsPaused ? 0 : Volume * masterVolume;
        gain = gain < 0 ? target : gain;
        for (int i = 0; i < output.Length && !(IsPaused && gain == 0); i += Mixer.Channels)
        {
            if (cursor == samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                cursor = 0;
            }

            gain = MathUtil.MoveTowards(gain, target, GainStep);
            output[i] += samples[cursor++] * gain / short.MaxValue;
            output[i + 1] += samples[cursor++] * gain / short.MaxValue;
        }

        return !IsStopping || gain > 0;
    }
}
