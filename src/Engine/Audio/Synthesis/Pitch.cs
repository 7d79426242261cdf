namespace Lanterndeep.Engine.Audio.Synthesis;

/// <summary>Names of notes and chords. A note's number counts semitones, with A4 at 69.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>The number of a note such as "F#4" or "Bb2".</summary>
    public static int Note(string name) =>
        ReadLetter(name, out string rest) is { } semitone && int.TryParse(rest, out int octave)
            ? semitone + (Octave * (octave + 1))
            : throw new ContentException($"'{name}' is not a note");

    /// <summary>The notes of a chord such as "Bbm7", its root as near as it can be to the octave's C.</summary>
    public static int[] Chord(string name, int octave)
    {
        if (ReadLetter(name, out string kind) is not { } root || !ChordKinds.TryGetValue(kind, out int[]? intervals))
        {
            throw new ContentException($"'{name}' is not a chord");
        }

        root += Octave * (root > Octave / 2 ? octave : octave + 1);
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    private static int? ReadLetter(string name, out string rest)
    {
        int accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[Math.Min(name.Length, accidental == 0 ? 1 : 2)..];
        return name is [>= 'A' and <= 'G', ..] ? Letters.IndexOf(name[0]) + accidental : null;
    }
}
