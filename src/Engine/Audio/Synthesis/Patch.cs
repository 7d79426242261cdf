namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>An instrument: layers that sound together.</summary>
public sealed class Patch : Asset
{
    public List<Layer> layers = [];

    /// <summary>The note of a plain hit, for drums.</summary>
    public string pitch = "A4";

    internal float Duration(float held) => layers.Max(layer => layer.Duration(held));

    /// <summary>One note as interleaved stereo. The caller owns it.</summary>
    internal SampleBuffer Render(int note, float held)
    {
        var buffer = new SampleBuffer(Samples.Count(Duration(held)));
        for (int i = 0; i < layers.Count; i++)
        {
            new LayerVoice(layers[i], Pitch.Frequency(note), held, seed: (ulong)((note * 31) + i))
                .AddTo(buffer.Samples);
        }

        return buffer;
    }
}
