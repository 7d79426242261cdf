/*
 * Turns a line such as "arm.angle: 0:0 0.1:-60" into one track for each channel that its name
 * covers. ReadWords splits the keys and checks their times, then Keys converts them for each
 * channel. The name and the times are checked at once, but the tracks are made lazily, so a bad
 * number or colour throws only when the result is enumerated.
 */
using System.Globalization;

namespace Lanterndeep.Engine.Animation;

/// <summary>Reads one line of <see cref="Keyframes"/>.</summary>
internal static class TrackReader
{
    private static readonly Dictionary<string, Ease> Eases =
        Enum.GetValues<Ease>().ToDictionary(ease => ease.ToString().ToLowerInvariant());

    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["angle"] = [Channel.Angle],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["color"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
        ["flash"] = [Channel.Flash],
        ["visible"] = [Channel.Visible],
        ["sprite"] = [Channel.Sprite],
    };

    public static IEnumerable<Track> Read(ContentNode target, ContentNode line)
    {
        // Without a dot this is -1, which makes the part empty and the whole text the channel.
        int dot = target.Text.LastIndexOf('.');
        string part = target.Text[..Math.Max(0, dot)];
        Channel[] channels = Channels.GetValueOrDefault(target.Text[(dot + 1)..])
            ?? throw target.Error($"'{target.Text}' must end in one of {string.Join(", ", Channels.Keys)}");
        List<Word> words = ReadWords(line);
        // The first word speaks for all, since ReadWords rejects empty and mixed lines.
        bool isTimed = words[0].Time != null;
        Sprite[] sprites =
            channels[0] == Channel.Sprite ? [.. words.Select(word => Assets.Get<Sprite>(word.Text))] : [];
        return channels.Select(channel => new Track(
            part.TrimEnd('?'), part.EndsWith('?'), channel, Keys(words, channel, line), isTimed, sprites));
    }

    private static List<Word> ReadWords(ContentNode line)
    {
        List<Word> words = [];
        Ease ease = Ease.Smooth;
        foreach (string word in line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Eases.TryGetValue(word, out Ease named))
            {
                // Holds for all keys up to the next such word, and makes no key itself.
                ease = named;
                continue;
            }

            // "0.5:1" gives time 0.5 and text "1"; a lone "90" has no time and is its own last
            // half.
            string[] halves = word.Split(':', 2);
            words.Add(new Word(halves.Length > 1 ? Number(halves[0], line) : null, halves[^1], ease));
        }

        if (words.Count == 0 || words.Exists(word => word.Time.HasValue != words[0].Time.HasValue))
        {
            throw line.Error("expected keys, either all with a time or all without");
        }

        // Comparing missing times yields false, so untimed keys pass. Equal times are allowed too.
        return words.Zip(words.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time)
            ? throw line.Error("the keys are not in the order of time")
            : words;
    }

    private static Track.Keyframe[] Keys(List<Word> words, Channel channel, ContentNode line)
    {
        // Each of a row of pictures gets an equal share of the time; numbers run from its start to its very end.
        bool steps = channel >= Channel.Visible;
        // Three numbers lie at 0, 0.5 and 1, but three pictures at 0, 1/3 and 2/3. The minimum of
        // 1 avoids dividing zero by zero for a single number.
        float shares = Math.Max(1, steps ? words.Count : words.Count - 1);
        // A sprite key's value is its index, which matches the order in which Read loaded the
        // sprites.
        return [.. words.Select((word, index) => new Track.Keyframe(
            word.Time ?? (index / shares),
            channel == Channel.Sprite ? index : Value(word.Text, channel, line),
            steps ? Ease.Step : word.Ease))];
    }

    private static float Value(string text, Channel channel, ContentNode line)
    {
        if (channel is not (Channel.Red or Channel.Green or Channel.Blue))
        {
            return Number(text, line);
        }

        return Color.TryParse(text, out Color color)
            ? channel switch { Channel.Red => color.R, Channel.Green => color.G, _ => color.B }
            : throw line.Error($"expected a colour, not '{text}'");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on systems that write a decimal comma.
    /// </summary>
    private static float Number(string text, ContentNode line) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw line.Error($"expected a number, not '{text}'");

    private readonly record struct Word(float? Time, string Text, Ease Ease);
}
