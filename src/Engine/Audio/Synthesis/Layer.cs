namespace Lanterndeep.Engine.Audio.Synthesis;

public enum Wave
{
    sine,
    triangle,
    saw,
    square,
    noise,
    pluck,
}

/// <summary>
/// One oscillator with its envelope and filter. Times are seconds, pitches semitones, frequencies hertz.
/// </summary>
public sealed class Layer
{
    public Wave wave;
    public float gain = 1;

    /// <summary>The frequency as a multiple of the note's.</summary>
    public float ratio = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float pan;

    public float delay;
    public float attack = 0.002f;

    /// <summary>The time in which the level falls to a twentieth on its way to <see cref="sustain"/>.</summary>
    public float decay = 0.5f;

    /// <summary>The level while the note is held. At 0 the layer rings out, however short the note.</summary>
    public float sustain;

    public float release = 0.2f;

    /// <summary>
    /// The pitch starts this far from the note and glides to it within the given time: [semitones, time].
    /// </summary>
    public Vector2 slide;

    /// <summary>[rate, depth in semitones]</summary>
    public Vector2 vibrato;

    /// <summary>[rate, depth from 0 to 1]</summary>
    public Vector2 tremolo;

    /// <summary>Phase modulation, which makes bells and metal: [ratio, depth, decay].</summary>
    public Vector3 modulation;

    /// <summary>The cutoff of a resonant low-pass filter, or 0 for none.</summary>
    public float lowpass;

    /// <summary>
    /// The cutoff starts here and glides to <see cref="lowpass"/> within the given time: [frequency, time].
    /// </summary>
    public Vector2 sweep;

    public float resonance = 0.7f;
    public float highpass;

    /// <summary>How hard the wave is pushed into saturation, or 0 for clean.</summary>
    public float drive;

    /// <summary>How long the layer sounds for a note held that long.</summary>
    internal float Duration(float held) => delay + (sustain > 0 ? held + release : attack + (2 * decay));
}
