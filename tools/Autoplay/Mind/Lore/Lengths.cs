namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// The lengths of trip that the start screen offers, as drawn: a slot for each with its name and picture, a lock on
/// those that wait for a shorter one to be finished, and a check on those finished before, whose end reward is given
/// only once. A slot's name is a word or two with no number: a sentence over it, such as the guide's, is not its name.
/// </summary>
public static class Lengths
{
    private const string Pictures = "expeditions/screen/length_";

    /// <summary>
    /// Whether a picture is a length's slot: in any of its looks, such as the brighter one under the pointer or the
    /// gamepad's focus, or the frame that marks the chosen one.
    /// </summary>
    private static bool IsSlot(string picture) => picture == "ui/selected" || Defence.OptionPanel.IsSlot(picture);

    /// <summary>One length: its button, its name, and what its slot shows.</summary>
    public sealed record Length(Control Button, string Name, bool Locked, bool Finished, bool Chosen);

    /// <summary>The lengths from the shortest to the longest, as they stand left to right.</summary>
    public static List<Length> Read(Look look) =>
    [
        .. from icon in look.Frame.Pictures
           where icon.Name.StartsWith(Pictures, StringComparison.Ordinal) && !icon.InWorld
           let slot = look.Frame.Pictures.LastOrDefault(slot => IsSlot(slot.Name) && slot.Box.Contains(icon.Box.Center))
           where slot != null
           let name = look.Frame.Texts.FirstOrDefault(text => !text.InWorld && slot.Box.Contains(text.Box.Center)
               && IsName(Look.Plain(text.Value)))
           let button = look.ControlOver(slot.Box)
           where name != null && button is { InWorld: false }
           orderby slot.Box.Min.X
           select new Length(button, name.Value, On(look, slot.Box, "ui/lock"), On(look, slot.Box, "ui/check"),
               On(look, slot.Box, "ui/selected")),
    ];

    /// <summary>
    /// The length a player takes: the shortest not yet finished, for its reward; once all that are open are finished,
    /// the longest of them. Of those the party has supplies for, the one chosen already, or else the nearest to it;
    /// null if none. Choosing a length repacks the party, so the player keeps to a choice that still suits.
    /// </summary>
    public static Length? Best(IReadOnlyList<Length> lengths, Func<Length, bool> packed)
    {
        List<Length> open = [.. lengths.Where(length => !length.Locked)];
        int wanted = open.FindIndex(length => !length.Finished) is >= 0 and var unfinished ? unfinished : open.Count - 1;
        List<Length> reached = [.. open.Take(wanted + 1).Where(packed)];
        return reached.Find(length => length.Chosen) ?? reached.LastOrDefault();
    }

    private static bool IsName(string words) =>
        words.Length > 0 && !words.Any(char.IsDigit) && !char.IsPunctuation(words[^1]);

    private static bool On(Look look, Box slot, string mark) =>
        look.PicturesNamed(mark).Any(picture => !picture.InWorld && slot.Contains(picture.Box.Center));
}
