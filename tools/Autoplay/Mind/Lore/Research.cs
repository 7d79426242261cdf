using Lanterndeep.Autoplay.Mind.Colony;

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

    /// <summary>How long the good that a card lacked is kept in mind as one the colony must make more of.</summary>
    private const double LackingSeconds = 120;

    private (Want Want, double At)? lacked;

    /// <summary>How long a detail panel shows its gold button greyed, with no price, before the card is taken as bought.</summary>
    private const double GreySeconds = 1.5;

    private double? greySince;

    /// <summary>Whether the player backed out of a detail short of a good, and leaves the tree next.</summary>
    private bool leaveTree;

    /// <summary>The good that a card of the tree lacked lately, and the most of it that the tree asked.</summary>
    public Want? Lacking(double now) => lacked is { } last && now - last.At < LackingSeconds ? last.Want : null;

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
        LackedNow = asked == null ? null : LackedNow;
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
            // A good with no number on the bar of stocks was never had: an icon of it elsewhere, such as on the
            // defence's board, is no counter to put it first by.
            return Colony.Stocks.Count(look, lacking.Good) is null && area.Want(lacking.Good, lacking.Most)
                ? area.Decide(look)
                : look.PutFirst(lacking.Good, " to research")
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
        // Backed out of a detail short of a good, the player leaves the tree too, to put that good first.
        if (leaveTree && Detail(look, words) == null)
        {
            leaveTree = false;
            return Intent.Close(look, "leave the tree to put the good first");
        }

        // The detail panel is opened only on a card whose price is met, and its gold button buys. It hides the cards
        // behind it, the named one among them.
        if (Detail(look, words) is { } detail)
        {
            // A card whose price the tree's edge cut off may open on a price not met: its gold button then buys
            // nothing, and the good that is short is put first.
            // The cards behind the panel show through it as it opens: their prices are not its own.
            List<Box> behind = [.. look.PicturesNamed(ResearchTree.CardPicture).Select(card => card.Box)];
            List<Price> own = [.. look.PricesWhere(box => detail.Contains(box.Center)
                && !behind.Exists(card => card.Contains(box.Center)))];
            if (own.FirstOrDefault(price => !price.IsMet)?.Good is { } wanting)
            {
                toBoost = (wanting, own.Where(price => price.Good == wanting).Max(price => price.Need));
                lacked = (new Want(toBoost.Value.Good, toBoost.Value.Most), look.Time);
                leaveTree = true;
                return Intent.Close(look, $"back out of the card, short of {Prices.Good(wanting)}");
            }

            if (look.Frame.Texts.LastOrDefault(text => text.Value == "Research" && detail.Contains(text.Box.Center))
                    is { } buy && look.ControlOver(buy.Box) is { } control)
            {
                if (control.Has(ControlState.Enabled))
                {
                    greySince = null;
                    return Intent.Press($"research {words}", control);
                }

                // A card bought already, whose check the tree's edge cut off, opens with no price and its gold
                // button greyed for good.
                greySince ??= look.Time;
                if (own.Count == 0 && look.Time - greySince >= GreySeconds)
                {
                    greySince = null;
                    bought.Add(words);
                    asked = null;
                    return Intent.Close(look, $"find {words} researched already");
                }
            }

            return null;
        }

        greySince = null;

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
            LackedNow = null;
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

    /// <summary>
    /// The good that the card asked for lacked last, and the most of it that the tree asked: where its stock stands
    /// still below that, the colony lacks room for it.
    /// </summary>
    public Colony.Want? LackedNow { get; private set; }

    private Intent? Short(Look look, string good, ResearchTree.Card card)
    {
        toBoost = (good, ResearchTree.Cards(look).SelectMany(shown => look.PricesIn(shown.Box))
            .Where(price => price.Good == good).Max(price => price.Need));
        LackedNow = new Colony.Want(good, toBoost.Value.Most);
        lacked = (new Want(good, toBoost.Value.Most), look.Time);
        return Intent.Close(look, $"{card.Title.Value} wants more {Prices.Good(good)}");
    }

    /// <summary>The open detail panel of the card that the words name: it bears the card's title.</summary>
    private static Box? Detail(Look look, string words) =>
        look.PicturesNamed("ui/panel").Where(panel => !panel.InWorld && look.Frame.Texts.Any(title =>
                panel.Box.Contains(title.Box.Center) && title.Value != "Research"
                && ResearchTree.Holds(words, Look.Plain(title.Value))))
            .Select(panel => (Box?)panel.Box).LastOrDefault();
}
