namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>The research tree as drawn: its cards, each with a title, a price, and a check once bought.</summary>
public static class ResearchTree
{
    /// <summary>The picture behind every card of the tree.</summary>
    public const string CardPicture = "hud/researchCard";

    /// <summary>The words with which an objective asks for a card of the tree.</summary>
    private static readonly string[] Verbs = ["Research ", "Unlock "];

    /// <summary>One card: where it is, its title, and whether it is bought or still waits for another.</summary>
    public sealed record Card(Box Box, Text Title, bool Bought, bool Locked);

    /// <summary>Whether the tree is open and drawn in full, past its fade.</summary>
    public static bool IsOpen(Look look) =>
        look.PicturesNamed(CardPicture).Any(card => !card.InWorld && card.Alpha > 0.9f);

    public static IEnumerable<Card> Cards(Look look)
    {
        foreach (Picture card in look.PicturesNamed(CardPicture).Where(card => !card.InWorld))
        {
            if (look.Frame.Texts.Where(text => card.Box.Contains(text.Box.Center) && !text.Value.Contains('/'))
                    .MaxBy(text => text.Box.Center.Y) is { } title)
            {
                yield return new Card(card.Box, title, Inside(look, card.Box, "ui/check"), Inside(look, card.Box, "ui/lock"));
            }
        }
    }

    /// <summary>
    /// The card that an objective's words name after "Research": the one whose title they hold, the longest such
    /// title winning, so that "the golem forge" is the forge and not the golems.
    /// </summary>
    public static Card? Named(Look look, string words) =>
        Cards(look).Where(card => Holds(words, Look.Plain(card.Title.Value)))
            .MaxBy(card => card.Title.Value.Length);

    /// <summary>Whether the words hold a title as whole words, in any case.</summary>
    public static bool Holds(string words, string title)
    {
        int at = words.IndexOf(title, StringComparison.OrdinalIgnoreCase);
        return title.Length > 0 && at >= 0
            && (at == 0 || !char.IsLetter(words[at - 1]))
            && (at + title.Length == words.Length || !char.IsLetter(words[at + title.Length]));
    }

    /// <summary>
    /// What an objective card asks to be researched: its words after "Research " or "Unlock " at the start of a
    /// sentence, if it asks that.
    /// </summary>
    public static string? Asked(string objective)
    {
        string plain = Look.Plain(objective);
        foreach (string verb in Verbs)
        {
            int at = plain.IndexOf(verb, StringComparison.Ordinal);
            if (at >= 0 && (at == 0 || plain[..at].TrimEnd().EndsWith('.'))
                && plain.Length > at + verb.Length && char.IsLetter(plain[at + verb.Length]))
            {
                return plain[(at + verb.Length)..];
            }
        }

        return null;
    }

    private static bool Inside(Look look, Box card, string picture) =>
        look.PicturesNamed(picture).Any(mark => card.Contains(mark.Box.Center));
}
