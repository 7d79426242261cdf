namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// Pulls the research tree across to bring into view a card that it does not show: towards the later regions first,
/// then back once the tree stops moving, and no further once it has stopped at both ends.
/// </summary>
public sealed class TreeScroll
{
    /// <summary>How long a pulled tree glides on before the player looks at where it came to rest.</summary>
    private const double GlideSeconds = 1.2;

    /// <summary>A card that moved less than this, in pixels, has not moved.</summary>
    private const float Still = 2;

    private Dictionary<string, float> seen = [];
    private double restsAt;
    private bool towardsLater = true;
    private int ends;

    /// <summary>Whether the tree has been pulled to both ends and shows nowhere the card sought.</summary>
    public bool IsSearched => ends >= 2;

    /// <summary>Forgets the search, once the card is found or the tree closed.</summary>
    public void Reset()
    {
        seen = [];
        towardsLater = true;
        ends = 0;
        restsAt = double.NegativeInfinity;
    }

    public Intent? Seek(Look look, string words)
    {
        if (look.Time < restsAt)
        {
            return new Intent("watch the tree glide", _ => null);
        }

        List<ResearchTree.Card> cards = [.. ResearchTree.Cards(look)];
        if (cards.Count == 0 || IsSearched)
        {
            return null;
        }

        Dictionary<string, float> now = cards.GroupBy(card => card.Title.Value)
            .ToDictionary(group => group.Key, group => group.First().Box.Min.X);
        List<float> moved = [.. now.Where(card => seen.ContainsKey(card.Key))
            .Select(card => MathF.Abs(seen[card.Key] - card.Value))];
        if (moved.Count > 0 && moved.TrueForAll(way => way < Still))
        {
            ends++;
            towardsLater = !towardsLater;
        }

        if (IsSearched)
        {
            return null;
        }

        seen = now;
        restsAt = look.Time + GlideSeconds;
        Box span = Span(cards);
        var pull = new Vector2((towardsLater ? -0.5f : 0.5f) * span.Size.X, 0);
        return new Intent(
            $"pull the tree {(towardsLater ? "on" : "back")} to find {words}",
            hands => hands.Drag(span.Center, span.Center + pull));
    }

    /// <summary>The part of the screen that the tree's cards take up.</summary>
    private static Box Span(List<ResearchTree.Card> cards) => Box.FromMinMax(
        cards.Select(card => card.Box.Min).Aggregate(Vector2.Min),
        cards.Select(card => card.Box.Max).Aggregate(Vector2.Max));
}
