namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>
/// What one instrument plays. Bars are divided by "|" and repeat to fill a section; a bar's steps share it evenly. A
/// step is a note ("F#4"), a tone of the bar's chord (1, 3, 5 or 7, with "'" or "," for the octave above or below), the
/// whole chord ("*"), a hit ("x") or soft hit ("o"), a rest ("."), or "-" to hold the step before. "+" joins steps.
/// </summary>
public sealed class Track
{
    private const float SoftHit = 0.45f;

    public Patch patch = null!;
    public string notes = "x";
    public float gain = 1;
    public float pan;

    /// <summary>The octave in which chord tones are taken.</summary>
    public int octave = 4;

    /// <summary>Semitones added to every note.</summary>
    public int transpose;

    internal int BarCount => notes.Count('|') + 1;

    /// <summary>
    /// The strokes of as many bars as there are chords, the first bar beginning at <paramref name="start"/>.
    /// </summary>
    internal IEnumerable<Stroke> Play(string[] chords, float start, float barSeconds)
    {
        string[] bars = notes.Split('|');
        List<(string Text, string Chord, float Start, float Length)> steps = [];
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] texts = bars[bar % bars.Length].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            float length = barSeconds / texts.Length;
            for (int i = 0; i < texts.Length; i++)
            {
                if (texts[i] == "-" && steps.Count > 0)
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else
                {
                    steps.Add((texts[i], chords[bar], start + (bar * barSeconds) + (i * length), length));
                }
            }
        }

        return
            from step in steps
            from text in step.Text.Split('+')
            from note in NotesOf(text, step.Chord)
            let loudness = text == "o" ? gain * SoftHit : gain
            select new Stroke(patch, note + transpose, step.Start, step.Length, loudness, pan);
    }

    private int[] NotesOf(string text, string chord) => text switch
    {
        "." or "-" => [],
        "x" or "o" => [Pitch.Note(patch.pitch)],
        "*" => Pitch.Chord(chord, octave),
        ['1' or '3' or '5' or '7', ..] => [ChordTone(text, Pitch.Chord(chord, octave))],
        _ => [Pitch.Note(text)],
    };

    private static int ChordTone(string text, int[] chord)
    {
        int index = (text[0] - '1') / 2;
        int octaves = (index / chord.Length) + text.Count('\'') - text.Count(',');
        return chord[index % chord.Length] + (octaves * Pitch.Octave);
    }
}

/// <summary>One note of a composition, timed in seconds.</summary>
internal readonly record struct Stroke(Patch Patch, int Note, float Start, float Held, float Gain, float Pan)
{
    public float End => Start + Patch.Duration(Held);
}
