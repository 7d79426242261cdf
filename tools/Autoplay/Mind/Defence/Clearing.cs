using Lanterndeep.Autoplay.Mind.Colony;
using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player does on seeing debris or lava in a cave, as Help teaches: workers clear debris with bombs and put
/// lava out with water by themselves, so the player puts that good first on the bar of stocks for a while. Where the
/// bar shows no bombs at all, or none in the border of a good made nowhere, no area makes them: once the research tree
/// shows bombs researched, the player walls in a small area for them.
/// </summary>
public sealed class Clearing
{
    /// <summary>How long a good is left first before the player presses its counter again, if the threat is still seen.</summary>
    private const double RenewSeconds = 60;

    /// <summary>How long the player lets be before looking again whether bombs are researched, or walling for them.</summary>
    private const double RetrySeconds = 120;

    /// <summary>An area for bombs as small as an area is walled: a few tiles keep enough in store.</summary>
    private const int BombRoom = 4;

    private const string Bomb = "resources/bomb";

    /// <summary>The research tree's card that lets areas make bombs.</summary>
    private const string BombsCard = "Bombs";

    /// <summary>Each threat by the start of its pictures' names, and the good that answers it.</summary>
    private static readonly (string Threat, string Good, string Why)[] Answers =
    [
        ("caves/debris_", Bomb, " to clear the debris"),
        ("caves/lava", "resources/water", " to put out the lava"),
    ];

    private readonly Dictionary<string, double> pressedAt = [];
    private readonly TreeScroll scroll = new();
    private bool bombsResearched;
    private bool lookingInTree;
    private double retryAt = double.NegativeInfinity;
    private Walling? walling;

    public Intent? Decide(Look look)
    {
        if (walling is { } under)
        {
            Intent? step = under.Decide(look);
            walling = under.IsOver ? null : under;
            return step;
        }

        if (ResearchTree.IsOpen(look))
        {
            return lookingInTree ? InTree(look) : null;
        }

        lookingInTree = false;
        scroll.Reset();
        if (look.PicturesNamed("ui/panel").Any() || SiegeAlarm.Besieged(look).Any())
        {
            return null;
        }

        foreach ((string threat, string good, string why) in Answers)
        {
            if (Seen(look, threat) && look.Time - pressedAt.GetValueOrDefault(good, double.NegativeInfinity) >= RenewSeconds
                && StockBar.Counter(look, good) is { } icon && look.ControlOver(icon.Box) is { InWorld: false } counter
                && counter.Has(ControlState.Enabled) && !look.IsBoosted(counter))
            {
                pressedAt[good] = look.Time;
                return Intent.Press($"put {Prices.Good(good)} first{why}", counter);
            }
        }

        return Seen(look, "caves/debris_") && MadeNowhere(look, Bomb) && look.Time >= retryAt
            ? MakeBombs(look)
            : null;
    }

    /// <summary>
    /// Whether no area makes a good: the bar shows no counter for it, or one at none in the border that tells a good
    /// made in no cave, as when the turrets spent what a trip brought.
    /// </summary>
    private static bool MadeNowhere(Look look, string good) =>
        StockBar.Counter(look, good) is not { } icon
        || (look.NumberBeside(icon.Box) == 0
            && look.PicturesNamed("hud/border").Any(border => !border.InWorld && border.Box.Contains(icon.Box.Center)));

    private static bool Seen(Look look, string threat) =>
        look.Frame.Pictures.Any(picture => picture.InWorld && picture.Name.StartsWith(threat, StringComparison.Ordinal));

    /// <summary>Looks in the tree whether bombs are researched, and once they are walls in an area for them.</summary>
    private Intent? MakeBombs(Look look)
    {
        retryAt = look.Time + RetrySeconds;
        if (!bombsResearched)
        {
            lookingInTree = true;
            return look.ButtonWith("hud/research") is { } tree
                ? Intent.Press("look in the research tree whether bombs are researched", tree)
                : null;
        }

        walling = CaveView.Read(look) is { } view ? Walling.Start(look, view, Bomb, BombRoom) : null;
        return walling != null ? new Intent("make room for bombs to clear the debris", _ => null) : null;
    }

    /// <summary>
    /// Finds the card for bombs, pulling the tree across where it opens on a later region's cards, and reads whether
    /// it is bought.
    /// </summary>
    private Intent? InTree(Look look)
    {
        ResearchTree.Card? card = ResearchTree.Cards(look).FirstOrDefault(card => Look.Plain(card.Title.Value) == BombsCard);
        if (card == null && !scroll.IsSearched && scroll.Seek(look, BombsCard.ToLowerInvariant()) is { } pull)
        {
            return pull;
        }

        lookingInTree = false;
        scroll.Reset();
        bombsResearched = card is { Bought: true };
        retryAt = bombsResearched ? look.Time : retryAt;
        return Intent.Close(look, bombsResearched ? "find bombs researched" : "find bombs not yet researched");
    }
}
