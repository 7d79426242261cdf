namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>A sound effect: a few short tracks played once.</summary>
public sealed class Sound : Composition
{
    private const float Loudness = 0.2f;
    private const float EarWindow = 0.1f;

    /// <summary>The length of a bar.</summary>
    public float seconds = 0.2f;

    public List<Track> tracks = [];

    private protected override float Length => seconds * tracks.Max(track => track.BarCount);

    private protected override IEnumerable<Stroke> Play() =>
        tracks.SelectMany(track => track.Play([.. Enumerable.Repeat("C", track.BarCount)], 0, seconds));

    /// <summary>A click is too short to be made as loud as a bell: its peak sets the limit.</summary>
    private protected override float Level(ReadOnlySpan<float> samples) =>
        MathF.Min(Loudness / Samples.Loudness(samples, EarWindow), 0.8f / Samples.Peak(samples));
}
