namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>Notes that the synthesiser turns into a clip. Data names the clip by the composition's id.</summary>
public abstract class Composition : Asset
{
    /// <summary>How much of the cave's echo is added, from 0 to about 1.</summary>
    public float reverb;

    /// <summary>The clip is made to repeat: what rings past its end sounds at its beginning.</summary>
    public bool loops;

    /// <summary>An echo that has fallen below this, some 66 decibels down, is not worth its memory.</summary>
    private const float Inaudible = 0.0005f;

    private List<Stroke> strokes = [];

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>The written length, without what rings on.</summary>
    private protected abstract float Length { get; }

    protected internal override void OnLoaded()
    {
        try
        {
            strokes = [.. Play()];
        }
        catch (ContentException exception)
        {
            throw new ContentException($"{GetType().Name} '{id}': {exception.Message}");
        }

        float duration = loops ? Length : strokes.Max(stroke => stroke.End) + (reverb > 0 ? Reverb.Tail : 0);
        Clip = new AudioClip(id, duration, Render);
    }

    private protected abstract IEnumerable<Stroke> Play();

    /// <summary>The factor that makes the rendered samples as loud as all others of their kind.</summary>
    private protected abstract float Level(ReadOnlySpan<float> samples);

    private short[] Render()
    {
        using var buffer = new SampleBuffer(Samples.Count(Clip.Duration));
        Span<float> mix = buffer.Samples;
        foreach (var same in strokes.GroupBy(stroke => (stroke.Patch, stroke.Note, Held: MathF.Round(stroke.Held, 3))))
        {
            using SampleBuffer note = same.Key.Patch.Render(same.Key.Note, same.Key.Held);
            foreach (Stroke stroke in same)
            {
                Place(note.Samples, stroke, mix);
            }
        }

        for (int channel = 0; reverb > 0 && channel < Mixer.Channels; channel++)
        {
            new Reverb(channel).AddTo(mix, reverb, loops);
        }

        float level = Level(mix);
        int length = mix.Length;
        while (!loops && length > 0 && Samples.Peak(mix[(length - Mixer.Channels)..length]) * level < Inaudible)
        {
            length -= Mixer.Channels;
        }

        var samples = new short[length];
        for (int i = 0; i < length; i++)
        {
            samples[i] = (short)(Samples.Limit(mix[i] * level) * short.MaxValue);
        }

        return samples;
    }

    private void Place(ReadOnlySpan<float> note, Stroke stroke, Span<float> mix)
    {
        (float left, float right) = Samples.Pan(stroke.Pan);
        int at = Samples.Count(stroke.Start);
        for (int i = 0; i < note.Length && (loops || at < mix.Length); i += Mixer.Channels)
        {
            at = at < mix.Length ? at : 0;
            mix[at++] += note[i] * stroke.Gain * left;
            mix[at++] += note[i + 1] * stroke.Gain * right;
        }
    }
}
