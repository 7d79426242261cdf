namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    /// <summary>The resonance at which the filter has no peak.</summary>
    public const float Flat = 0.7f;

    private float warp;
    private float damping;
    private float band;
    private float low;

    public void Tune(float cutoff, float resonance)
    {
        warp = MathF.Tan(MathF.PI * MathF.Min(cutoff / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
    }

    public (float Low, float High) Next(float input)
    {
        float highOut = (input - ((damping + warp) * band) - low) / (1 + (warp * (warp + damping)));
        float bandOut = (warp * highOut) + band;
        float lowOut = (warp * bandOut) + low;
        band = (warp * highOut) + bandOut;
        low = (warp * bandOut) + lowOut;
        return (lowOut, highOut);
    }
}
