namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>Operations on interleaved stereo samples at the mixer's rate.</summary>
internal static class Samples
{
    public static int Count(float seconds) => (int)((double)seconds * Mixer.SampleRate) * Mixer.Channels;

    public static (float Left, float Right) Pan(float pan) => (MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));

    /// <summary>The root mean square of the loudest stretch of that length.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, float seconds)
    {
        int window = Count(seconds);
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones towards 1, so that nothing clips.</summary>
    public static float Limit(float sample)
    {
        const float Knee = 0.7f, Headroom = 0.28f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Headroom * excess / (excess + Headroom)), sample);
    }
}
