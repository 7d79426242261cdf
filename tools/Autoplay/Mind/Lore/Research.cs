namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// What a player does about an objective that says "Research ...": opens the tree, pulls it across until it shows the
/// card whose title the objective names, and buys it once its price is met; when it is not, closes the tree, puts the
/// good that is short first, or walls in an area for it where the colony makes it nowhere, and gives the workers time
/// before looking again.
/// </summary>
public sealed class Research
{
    /// <summary>How long the player leaves the workers to it before looking at the price again.</summary>
    private const double PatienceSeconds = 20;

    /// <summary>What was asked and then seen bought, so that the card of an objective still shown is not sought again.</summary>
    private readonly HashSet<string> bought = [];

    private readonly ResearchArea area = new();
    private readonly TreeScroll scroll = new();
    private readonly GolemCards golems = new();

    private string? asked;

    /// <summary>The good that a card lacked, and the most of it that the tree asked.</summary>
    private (string Good, int Most)? toBoost;
    private double calmUntil = double.NegativeInfinity;

    /// <summary>
    /// While the player waits for a price to be met, or for the walls of an area for research, it does not reopen the
    /// tree, whatever the guide points at.
    /// </summary>
    public bool IsWaiting(Look look) => look.Time < calmUntil || area.IsBusy;

    public Intent? Decide(Look look)
    {
        if (area.Decide(look) is { } making)
        {
            return making;
        }

        asked = look.Frame.Texts.Where(text => !text.InWorld).Select(text => ResearchTree.Asked(text.Value))
            .FirstOrDefault(words => words != null && !bought.Contains(words)) ?? asked;
        if (ResearchTree.IsOpen(look))
        {
            return asked != null && !golems.IsLooking ? InTree(look, asked) : golems.InTree(look);
        }

        scroll.Reset();
        golems.Closed(look.Time);
        if (toBoost is { } lacking && !look.PicturesNamed("ui/panel").Any())
        {
            toBoost = null;
            calmUntil = look.Time + PatienceSeconds;
            return look.PutFirst(lacking.Good, " to research")
                ?? (area.Want(lacking.Good, lacking.Most) ? area.Decide(look) : null);
        }

        return asked == null ? golems.Open(look)
            : !IsWaiting(look) && !look.PicturesNamed("ui/panel").Any() && !Defence.SiegeAlarm.Besieged(look).Any()
            && !look.PicturesNamed(ResearchTree.CardPicture).Any()
            && look.ButtonWith("hud/research") is { } tree
                ? Intent.Press($"open the research tree for {asked}", tree)
                : null;
    }

    private Intent? InTree(Look look, string words)
    {
        // The detail panel is opened only on a card whose price is met, and its gold button buys. It hides the cards
        // behind it, the named one among them.
        if (Detail(look, words) is { } detail)
        {
            return look.Frame.Texts.LastOrDefault(text => text.Value == "Research" && detail.Contains(text.Box.Center))
                    is { } buy && look.ControlOver(buy.Box) is { } control && control.Has(ControlState.Enabled)
                ? Intent.Press($"research {words}", control)
                : null;
        }

        if (ResearchTree.Named(look, words) is not { } card)
        {
            if (!scroll.IsSearched)
            {
                return scroll.Seek(look, words);
            }

            // Words read once, such as a page of Help titled "Research and runes", are forgotten here; an objective
            // that still asks is read again from its card.
            calmUntil = look.Time + PatienceSeconds;
            asked = null;
            return Intent.Close(look, $"find no card for {words}");
        }

        if (card.Bought)
        {
            bought.Add(words);
            asked = null;
            return Intent.Close(look, $"{card.Title.Value} is researched");
        }

        if (card.Locked)
        {
            return null;
        }

        return look.ShortIn(card.Box).FirstOrDefault() is { } lacking ? Short(look, lacking, card)
            : look.ControlOver(card.Title.Box) is { } press && press.Has(ControlState.Enabled)
                ? Intent.Press($"look at {card.Title.Value}", press)
            : null;
    }

    private Intent? Short(Look look, string good, ResearchTree.Card card)
    {
        toBoost = (good, ResearchTree.Cards(look).SelectMany(shown => look.PricesIn(shown.Box))
            .Where(price => price.Good == good).Max(price => price.Need));
        return Intent.Close(look, $"{card.Title.Value} wants more {Prices.Good(good)}");
    }

    /// <summary>The open detail panel of the card that the words name: it bears the card's title.</summary>
    private static Box? Detail(Look look, string words) =>
        look.PicturesNamed("ui/panel").Where(panel => !panel.InWorld && look.Frame.Texts.Any(title =>
                panel.Box.Contains(title.Box.Center) && title.Value != "Research"
                && ResearchTree.Holds(words, Look.Plain(title.Value))))
            .Select(panel => (Box?)panel.Box).LastOrDefault();
}
