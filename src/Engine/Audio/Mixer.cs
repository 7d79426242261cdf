namespace Lanterndeep.Engine.Audio;

/// <summary>Sums the playing voices for the audio device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent towards 1, so that no pile of sounds clips.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>The listener's volume, over all sources.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples. Called on the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, Volume))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * excess / (excess + 1 - Knee)), sample);
            }
        }
    }

    internal void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (gate)
        {
            voices.Add(voice);
        }
    }
}
