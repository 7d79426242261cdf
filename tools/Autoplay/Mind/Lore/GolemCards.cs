namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// What a player does once the cards have spoken of golems and the dark reactor: now and then, while no objective asks
/// for a card, it looks through the research tree for the cards that make golems stronger (those whose title names
/// golems and bears a level, such as "Golem plating I") and buys each whose price is met, before it sends them;
/// where none is met, it puts first a good that one of them lacks.
/// </summary>
public sealed class GolemCards
{
    /// <summary>How long the player tends the colony between two looks through the tree for golem cards.</summary>
    private const double RestSeconds = 60;

    /// <summary>How long the tree takes to open in full after the press, before a closed tree means it was shut.</summary>
    private const double FadeSeconds = 3;

    private static readonly string[] Roman = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>How much of the widest card's width a card must show to be whole, and not cut by the tree's edge.</summary>
    private const float Whole = 0.95f;

    private readonly TreeScroll scroll = new();

    /// <summary>The cards pressed in this look through the tree.</summary>
    private readonly HashSet<string> tried = [];

    private bool wanted;
    private bool looking;
    private double lookAt = double.NegativeInfinity;
    private double openedAt = double.NegativeInfinity;

    /// <summary>A good that a golem card lacked, which the player puts first once the tree is closed.</summary>
    private string? toBoost;

    /// <summary>Whether the player is looking through the tree for golem cards.</summary>
    public bool IsLooking => looking;

    /// <summary>Whether a card's title names golems and a level of theirs, as the cards that strengthen golems do.</summary>
    public static bool Strengthens(string title)
    {
        string plain = Look.Plain(title).Trim();
        int last = plain.LastIndexOf(' ');
        return last > 0 && Roman.Contains(plain[(last + 1)..])
            && (ResearchTree.Holds(plain, "golem") || ResearchTree.Holds(plain, "golems"));
    }

    /// <summary>Whether an objective's words speak of golems or of the dark reactor that they are sent against.</summary>
    public static bool SpeaksOfGolems(string objective)
    {
        string plain = Look.Plain(objective);
        return ResearchTree.Holds(plain, "golem") || ResearchTree.Holds(plain, "golems")
            || plain.Contains("dark reactor", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>With the tree closed: opens it for golem cards, when they matter and the player has rested.</summary>
    public Intent? Open(Look look)
    {
        wanted = wanted || Outing.Objectives(look).Any(text => SpeaksOfGolems(text.Value));
        if (!looking && toBoost is { } good && !look.PicturesNamed("ui/panel").Any()
            && !look.PicturesNamed(ResearchTree.CardPicture).Any())
        {
            toBoost = null;
            return look.PutFirst(good, " for the golem cards");
        }

        if (!wanted || looking || look.Time < lookAt || look.PicturesNamed("ui/panel").Any()
            || Defence.SiegeAlarm.Besieged(look).Any()
            || look.PicturesNamed(ResearchTree.CardPicture).Any() || look.ButtonWith("hud/research") is not { } tree)
        {
            return null;
        }

        looking = true;
        openedAt = look.Time;
        return Intent.Press("open the research tree for golem cards", tree);
    }

    /// <summary>The tree is closed: a look through it that was cut short is over.</summary>
    public void Closed(double now)
    {
        if (now < openedAt + FadeSeconds)
        {
            return;
        }

        looking = false;
        tried.Clear();
        scroll.Reset();
    }

    /// <summary>With the tree open: buys the golem cards in view whose price is met, then pulls on, then closes.</summary>
    public Intent? InTree(Look look)
    {
        if (!looking)
        {
            return null;
        }

        if (Detail(look) is { } buy)
        {
            return buy.Has(ControlState.Enabled) ? Intent.Press("research a golem card", buy)
                : Intent.Close(look, "leave a golem card that cannot be bought");
        }

        // A card counts only where it shows whole, with its price: the tree's edge cuts off cards at either side, and
        // a card that opened nothing when pressed (one of a region not reached) is not pressed again in this look.
        List<ResearchTree.Card> all = [.. ResearchTree.Cards(look)];
        float width = all.Count > 0 ? all.Max(card => card.Box.Size.X) : 0;
        List<ResearchTree.Card> cards = [.. all.Where(card => !card.Bought && !card.Locked
            && Strengthens(card.Title.Value) && OnScreen(look, card.Box) && card.Box.Size.X >= width * Whole
            && look.PricesIn(card.Box).Any())];
        if (cards.Find(card => !look.ShortIn(card.Box).Any() && !tried.Contains(card.Title.Value)) is { } met
            && look.ControlOver(met.Title.Box) is { } press && press.Has(ControlState.Enabled))
        {
            tried.Add(met.Title.Value);
            return Intent.Press($"look at {met.Title.Value}, for the golems", press);
        }

        toBoost ??= cards.SelectMany(card => look.ShortIn(card.Box)).FirstOrDefault();

        if (!scroll.IsSearched && scroll.Seek(look, "golem cards") is { } pull)
        {
            return pull;
        }

        looking = false;
        tried.Clear();
        lookAt = look.Time + RestSeconds;
        return Intent.Close(look, "no more golem cards to buy for now");
    }

    private static bool OnScreen(Look look, Box box) =>
        box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= look.Frame.Screen.X && box.Max.Y <= look.Frame.Screen.Y;

    /// <summary>The research button of an open detail panel whose title is a golem card.</summary>
    private static Control? Detail(Look look) =>
        look.PicturesNamed("ui/panel").Where(panel => !panel.InWorld && look.Frame.Texts.Any(title =>
                panel.Box.Contains(title.Box.Center) && Strengthens(title.Value)))
            .Select(panel => look.Frame.Texts.LastOrDefault(text => text.Value == "Research"
                && panel.Box.Contains(text.Box.Center)) is { } words ? look.ControlOver(words.Box) : null)
            .LastOrDefault(control => control != null);
}
