namespace Lanterndeep.Engine.Audio;

/// <summary>Sums the playing voices for the audio device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>The listener's volume, over all sources.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>
    /// Fills <paramref name="output"/> with the next interleaved samples. Called on the audio thread.
    /// </summary>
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
            sample = Samples.Limit(sample);
        }
    }

    internal void Add(Voice voice)
    {
        voice.Prepare();
        lock (gate)
        {
            voices.Add(voice);
        }
    }
}
