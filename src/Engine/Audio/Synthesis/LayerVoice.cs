/*
 * Synthesises one layer of one note and adds it to an interleaved stereo buffer. AddTo works in
 * short blocks: it takes pitch, modulation, level and cutoff from functions of time, then passes
 * each sample through Oscillate and Shape. Phases, filters and the string carry over from sample
 * to sample, so an instance serves a single AddTo call.
 */
namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>Computes one layer of one note.</summary>
internal sealed class LayerVoice(Layer layer, float noteFrequency, float held, ulong seed)
{
    private const float SampleTime = 1f / Mixer.SampleRate;

    /// <summary>Envelopes and glides are recomputed only every so many samples.</summary>
    private const int Block = 16;

    private readonly RandomStream noise = new(seed);
    private readonly float frequency = noteFrequency * layer.ratio;
    private PluckedString? pluckedString;
    private Filter lowpass;
    private Filter highpass;
    private float phase;
    private float modulatorPhase;

    public void AddTo(Span<float> output)
    {
        (float left, float right) = Samples.Pan(layer.pan);
        int start = Samples.Count(layer.delay);
        int end = Math.Min(output.Length, Samples.Count(layer.Duration(held)));
        highpass.Tune(layer.highpass, Filter.Flat);
        float level = 0;
        for (int i = start; i < end;)
        {
            float time = (i - start) / Mixer.Channels * SampleTime;
            float step = FrequencyAt(time) * SampleTime;
            // Fall is 0 for a length of 0, so modulation without a decay time is off. Dividing by
            // tau turns radians into cycles, the unit of phase.
            float depth = layer.modulation.Y * Fall(time, layer.modulation.Z) / MathF.Tau;
            // The level runs straight to its value at the block's end, so blocks join without a
            // jump. An attack of 0.002 s brings the first block from 0 to about 0.18 of the peak.
            float levelStep = (LevelAt(time + (Block * SampleTime)) - level) / Block;
            float cutoff = layer.lowpass + ((layer.sweep.X - layer.lowpass) * Fall(time, layer.sweep.Y));
            lowpass.Tune(cutoff, layer.resonance);
            for (int n = 0; n < Block && i < end; n++, level += levelStep)
            {
                float sample = Shape(Oscillate(step, depth)) * level;
                output[i++] += sample * left;
                output[i++] += sample * right;
            }
        }
    }

    /// <summary>An exponential fall from 1 that reaches a twentieth at <paramref name="length"/>.</summary>
    private static float Fall(float time, float length) => length > 0 ? MathF.Exp(-3 * time / length) : 0;

    /// <summary>A saw whose jump is rounded over two samples, since a sharp one would alias.</summary>
    private static float Saw(float phase, float step)
    {
        // Within one step of the wrap a squared term bends the wave to 0: at phase 0, after is -1,
        // and -1 + 1 = 0. The two bends stay apart because FrequencyAt keeps the step to 0.45 at
        // most.
        float after = phase / step - 1, before = ((phase - 1) / step) + 1;
        return (2 * phase) - 1 + (after < 0 ? after * after : before > 0 ? -before * before : 0);
    }

    private float FrequencyAt(float time)
    {
        float semitones = (layer.slide.X * Fall(time, layer.slide.Y))
            + (layer.vibrato.Y * MathF.Sin(MathF.Tau * layer.vibrato.X * time));
        return MathF.Min(frequency * MathF.Pow(2, semitones / 12), Mixer.SampleRate * 0.45f);
    }

    private float LevelAt(float time)
    {
        float envelope = time < layer.attack
            ? time / layer.attack
            : layer.sustain + ((1 - layer.sustain) * Fall(time - layer.attack, layer.decay));
        // With sustain the fade starts when the hold ends. Without it, the fade fills the last
        // half decay: by default from 0.752 s to 1.002 s.
        float fadeLength = layer.sustain > 0 ? layer.release : layer.decay / 2;
        float fade = MathUtil.Clamp01((layer.Duration(held) - layer.delay - time) / fadeLength);
        float tremolo = 1 - (layer.tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.tremolo.X * time)) / 2);
        return layer.gain * envelope * fade * fade * tremolo;
    }

    private float Oscillate(float step, float depth)
    {
        phase = MathUtil.Repeat(phase + step, 1);
        float at = phase;
        if (depth > 1e-4f)
        {
            modulatorPhase = MathUtil.Repeat(modulatorPhase + (step * layer.modulation.X), 1);
            at = MathUtil.Repeat(phase + (depth * MathF.Sin(MathF.Tau * modulatorPhase)), 1);
        }

        // The square is two saws half a cycle apart. The string is tuned once, from the unslid
        // frequency, so slide, vibrato and modulation do not reach a pluck.
        return layer.wave switch
        {
            Wave.sine => MathF.Sin(MathF.Tau * at),
            Wave.triangle => 1 - (4 * MathF.Abs(((at + 0.25f) % 1) - 0.5f)),
            Wave.saw => Saw(at, step),
            Wave.square => Saw(at, step) - Saw((at + 0.5f) % 1, step),
            Wave.noise => noise.Range(-1f, 1f),
            _ => (pluckedString ??= new PluckedString(frequency, noise)).Next(),
        };
    }

    /// <summary>
    /// Drive precedes the filters, so they also shape the overtones it adds. AddTo applies the
    /// level afterwards, so the envelope does not alter the saturation.
    /// </summary>
    private float Shape(float sample)
    {
        sample = layer.drive > 0 ? MathF.Tanh(sample * layer.drive) : sample;
        sample = layer.lowpass > 0 ? lowpass.Next(sample).Low : sample;
        return layer.highpass > 0 ? highpass.Next(sample).High : sample;
    }
}
