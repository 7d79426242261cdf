namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>A burst of noise that circles in a delay line and is smoothed on each round (Karplus and Strong).</summary>
internal sealed class PluckedString
{
    private readonly float[] line;
    private readonly float tuning;
    private int cursor;
    private float previous;
    private float tunerIn;
    private float tunerOut;

    public PluckedString(float frequency, RandomStream noise)
    {
        // Smoothing delays by half a sample; an all-pass filter supplies the fraction that the line cannot.
        float period = (Mixer.SampleRate / frequency) - 0.5f;
        line = new float[Math.Max(2, (int)(period - 0.1f))];
        float fraction = period - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        // The shape of a pulled string gives the tone its body, the noise its bite.
        for (int i = 0; i < line.Length; i++)
        {
            line[i] = (MathF.Abs((2f * i / line.Length) - 1) * 1.6f) + noise.Range(-0.4f, 0.4f);
        }

        float offset = line.Average();
        for (int i = 0; i < line.Length; i++)
        {
            line[i] -= offset;
        }
    }

    public float Next()
    {
        float sample = line[cursor];
        float smoothed = (sample + previous) / 2;
        tunerOut = (tuning * (smoothed - tunerOut)) + tunerIn;
        (previous, tunerIn) = (sample, smoothed);
        line[cursor] = tunerOut;
        cursor = (cursor + 1) % line.Length;
        return sample;
    }
}
