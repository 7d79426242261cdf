/*
 * Lays sections end to end on a grid of equal bars and gathers the strokes of their tracks, which
 * Composition renders into a clip. Sections set the length, one bar for each chord.
 */
namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>A piece of music: named tracks, and sections that say which of them play over which chords.</summary>
public sealed class Score : Composition
{
    private const float Loudness = 0.11f;

    public float beatsPerMinute = 100;
    public int beatsPerBar = 4;
    public Dictionary<string, Track> tracks = [];
    public List<Section> sections = [];

    private protected override float Length => BarSeconds * sections.Sum(section => section.Bars.Length);

    /// <summary>
    /// At the defaults, 4 * 60 / 100 = 2.4 seconds.
    /// </summary>
    private float BarSeconds => beatsPerBar * 60 / beatsPerMinute;

    private protected override IEnumerable<Stroke> Play()
    {
        List<Stroke> strokes = [];
        int bar = 0;
        foreach (Section section in sections)
        {
            foreach (string name in section.play)
            {
                Track track = tracks.GetValueOrDefault(name) ?? throw new ContentException($"unknown track '{name}'");
                strokes.AddRange(track.Play(section.Bars, bar * BarSeconds, BarSeconds));
            }

            // Advances only after all the section's tracks, so they start together. Each track
            // begins its pattern anew in every section.
            bar += section.Bars.Length;
        }

        return strokes;
    }

    /// <summary>
    /// The window is the whole written length, so quiet passages lower the measured loudness and
    /// raise the factor.
    /// </summary>
    private protected override float Level(ReadOnlySpan<float> samples) => Loudness / Samples.Loudness(samples, Length);

    public sealed class Section
    {
        /// <summary>One chord a bar, such as "Dm Bb F C".</summary>
        public string chords = null!;

        public List<string> play = [];

        internal string[] Bars => chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }
}
