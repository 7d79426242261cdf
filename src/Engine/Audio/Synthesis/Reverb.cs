namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>The cave's echo for one channel: damped combs side by side, then all-passes in a row (Schroeder).</summary>
internal sealed class Reverb(int channel)
{
    /// <summary>The seconds after which the echo is too faint to hear.</summary>
    public const float Tail = 1.6f;

    private const float Feedback = 0.85f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;
    private const float InputGain = 0.05f;

    private readonly Line[] combs = Lines(channel, 1153, 1249, 1361, 1451, 1543, 1637);
    private readonly Line[] allPasses = Lines(channel, 563, 421, 293);

    /// <summary>Adds the echo to this channel. A loop's end echoes into its beginning.</summary>
    public void AddTo(Span<float> samples, float amount, bool loops)
    {
        int lead = loops ? Math.Min(samples.Length, Samples.Count(2 * Tail)) : 0;
        for (int i = samples.Length - lead + channel; i < samples.Length; i += Mixer.Channels)
        {
            Next(samples[i]);
        }

        for (int i = channel; i < samples.Length; i += Mixer.Channels)
        {
            samples[i] += Next(samples[i]) * amount;
        }
    }

    /// <summary>The channels' lines differ a little in length, which is what makes the echo wide.</summary>
    private static Line[] Lines(int channel, params int[] lengths) =>
        Array.ConvertAll(lengths, length => new Line(length + (channel * 37)));

    private float Next(float input)
    {
        // The offset keeps a dying echo out of the denormal numbers, which processors are slow with.
        input = (input * InputGain) + 1e-12f;
        float output = 0;
        foreach (Line comb in combs)
        {
            output += comb.Oldest;
            comb.Smoothed += (comb.Oldest - comb.Smoothed) * (1 - Damping);
            comb.Push(input + (comb.Smoothed * Feedback));
        }

        foreach (Line allPass in allPasses)
        {
            float delayed = allPass.Oldest;
            allPass.Push(output + (delayed * Diffusion));
            output = delayed - output;
        }

        return output;
    }

    private sealed class Line(int length)
    {
        private readonly float[] samples = new float[length];
        private int cursor;

        public float Oldest => samples[cursor];

        public float Smoothed { get; set; }

        public void Push(float sample)
        {
            samples[cursor] = sample;
            cursor = cursor + 1 == length ? 0 : cursor + 1;
        }
    }
}
