namespace Lanterndeep.Autoplay.Mind;

/// <summary>
/// What a player does on seeing a price that the colony cannot pay yet, shown as "have/need" beside the good's icon:
/// backs out, presses that good's counter so that the workers put it first, and gives them time before trying again.
/// </summary>
public sealed class Shortages
{
    /// <summary>How long the player leaves the workers to it before looking at the price again.</summary>
    private const double PatienceSeconds = 20;

    private string? toBoost;
    private double calmUntil = double.NegativeInfinity;

    /// <summary>Whether the price last backed out of was shown in the research tree.</summary>
    private bool inTree;

    /// <summary>While the player waits for the workers, it presses nothing that the guide points at.</summary>
    public bool IsWaiting(Look look) => look.Time < calmUntil;

    /// <summary>
    /// Whether the player, having backed out of the research tree short of a good, has yet to put it first or is
    /// giving the workers time: a card whose price is cut off by the edge of the screen tells nothing new when it is
    /// looked at again.
    /// </summary>
    public bool KeepsFromTree(Look look) => inTree && (toBoost != null || IsWaiting(look));

    public Intent? Decide(Look look)
    {
        if (ShortOf(look) is { } good)
        {
            toBoost = good;
            inTree = Lore.ResearchTree.IsOpen(look);
            return look.Button("Cancel") is { } cancel ? Intent.Press($"back out, short of {Name(good)}", cancel)
                : Intent.Close(look, $"back out, short of {Name(good)}");
        }

        // The counters to press are on the bar of stocks, which a page over the whole screen, such as the research
        // tree, hides: its own row of what is available takes no press.
        if (toBoost != null && !look.ShowsPanelOrPage)
        {
            string wanted = toBoost;
            toBoost = null;
            calmUntil = look.Time + PatienceSeconds;
            return look.PutFirst(wanted, "");
        }

        return null;
    }

    private static string Name(string icon) => Prices.Good(icon);

    /// <summary>The icon of a good of which an open panel asks more than the colony has.</summary>
    private static string? ShortOf(Look look) => Prices.Read(look).FirstOrDefault(price => !price.IsMet)?.Good;
}
