using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What a player adds to the defence as sieges come: the research tree's card that lets one more big turret defend
/// each reactor, as its description says. The first siege seen asks for one, as Help warns that they grow stronger,
/// and each siege that leaves a reactor hurt asks for the next such card; the turret that it brings stands as a ruin
/// beside the reactor until the rebuilding builds it.
/// </summary>
public sealed class Reinforcement
{
    /// <summary>The title of the cards that add a big turret, before the numeral of their level.</summary>
    public const string BigTurrets = "Big turrets";

    /// <summary>How long the player leaves the workers to a price that is not met before looking at it again.</summary>
    private const double PatienceSeconds = 30;

    private static readonly string[] Hurt = ["reactors/body_damaged", "reactors/body_destroyed"];

    /// <summary>How much of its bar a reactor's health may fill, at most, for the player to call it hurt.</summary>
    private const float HurtBar = 0.6f;

    /// <summary>How many more big turrets the sieges so far have asked for, beyond those bought.</summary>
    private int wanted;

    /// <summary>Whether a siege has been seen at all: Help warns that they grow stronger, which asks for a first card.</summary>
    private bool siegeSeen;

    /// <summary>Whether a reactor was seen hurt in the siege that runs now, which asks for one card only.</summary>
    private bool hurtInThisSiege;

    /// <summary>Whether the player opened the tree for a big turret, and so acts in it.</summary>
    private bool opened;

    private string? toBoost;

    /// <summary>Whether the sieges so far have asked for a big turret whose card is not yet bought.</summary>
    public bool Wanted => wanted > 0;

    private double calmUntil = double.NegativeInfinity;

    /// <summary>How much of the widest card's width a card must show to be whole, and not cut by the tree's edge.</summary>
    private const float Whole = 0.95f;

    /// <summary>How often a card is pressed with no detail opening before the player takes it for one of a later region.</summary>
    private const int MostPresses = 3;

    /// <summary>The card pressed last in this look through the tree, and how often with no detail opening.</summary>
    private (string Title, int Count) pressed;

    public Intent? Decide(Look look)
    {
        bool besieged = SiegeAlarm.Besieged(look).Any();
        if (besieged && !siegeSeen)
        {
            siegeSeen = true;
            wanted++;
        }

        if (besieged && !hurtInThisSiege && IsHurt(look))
        {
            hurtInThisSiege = true;
            wanted++;
        }

        hurtInThisSiege &= besieged;
        if (ResearchTree.IsOpen(look))
        {
            return opened ? InTree(look) : null;
        }

        opened = false;
        pressed = default;
        if (besieged || look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        if (toBoost is { } good)
        {
            toBoost = null;
            calmUntil = look.Time + PatienceSeconds;
            return look.PutFirst(good, " for a big turret");
        }

        if (wanted > 0 && look.Time >= calmUntil && look.ButtonWith("hud/research") is { } tree)
        {
            opened = true;
            return Intent.Press("open the research tree for another big turret", tree);
        }

        return null;
    }

    private Intent? InTree(Look look)
    {
        if (wanted <= 0)
        {
            return Intent.Close(look, "leave the research tree");
        }

        if (NextCard(look) is not { } card || (pressed.Title == card.Title.Value && pressed.Count >= MostPresses))
        {
            wanted = 0;
            return Intent.Close(look, "find no more big turrets to research");
        }

        if (look.PicturesNamed("ui/panel").Where(panel => !panel.InWorld && look.Labels(panel.Box, card.Title.Value))
                .Select(panel => (Box?)panel.Box).LastOrDefault() is { } detail)
        {
            if (look.Frame.Texts.LastOrDefault(text => text.Value == "Research" && detail.Contains(text.Box.Center)) is
                { } buy && look.ControlOver(buy.Box) is { } control && control.Has(ControlState.Enabled))
            {
                wanted--;
                return Intent.Press($"research {card.Title.Value}", control);
            }

            return null;
        }

        if (look.ShortIn(card.Box).FirstOrDefault() is { } lacking)
        {
            toBoost = lacking;
            return Intent.Close(look, $"{card.Title.Value} wants more {Prices.Good(lacking)}");
        }

        if (look.ControlOver(card.Title.Box) is not { } press || !press.Has(ControlState.Enabled))
        {
            return null;
        }

        pressed = (card.Title.Value, pressed.Title == card.Title.Value ? pressed.Count + 1 : 1);
        return Intent.Press($"look at {card.Title.Value}", press);
    }

    /// <summary>
    /// Whether a reactor in view is drawn damaged or fallen, or its health bar, which it shows above it once hurt, is
    /// filled little.
    /// </summary>
    private static bool IsHurt(Look look) =>
        look.Frame.Pictures.Where(picture => picture.InWorld && picture.Name.StartsWith("reactors/body_", StringComparison.Ordinal))
            .Any(reactor => Hurt.Contains(reactor.Name) || HealthShown(look, reactor.Box) < HurtBar);

    /// <summary>How much of the health bar over a reactor is filled, or 1 where it shows none.</summary>
    private static float HealthShown(Look look, Box reactor) =>
        look.PicturesNamed("units/bar_back")
            .Where(back => back.InWorld && reactor.Min.X <= back.Box.Center.X && back.Box.Center.X <= reactor.Max.X
                && back.Box.Min.Y >= reactor.Center.Y && back.Box.Min.Y <= reactor.Max.Y + reactor.Size.Y)
            .Select(back => look.PicturesNamed("units/bar_fill").Where(fill => fill.InWorld && back.Box.Contains(fill.Box.Center))
                .Select(fill => fill.Box.Size.X / back.Box.Size.X).DefaultIfEmpty(0).Max())
            .DefaultIfEmpty(1)
            .Min();

    /// <summary>
    /// The first card for a big turret, left to right, that is neither bought nor waiting for another, and shows whole:
    /// the tree's edge cuts off the cards of the next region.
    /// </summary>
    private static ResearchTree.Card? NextCard(Look look)
    {
        List<ResearchTree.Card> all = [.. ResearchTree.Cards(look)];
        float width = all.Count > 0 ? all.Max(card => card.Box.Size.X) : 0;
        return all.Where(card => Look.Plain(card.Title.Value).StartsWith(BigTurrets, StringComparison.Ordinal)
                && !card.Bought && !card.Locked && card.Box.Size.X >= width * Whole)
            .OrderBy(card => card.Box.Min.X)
            .FirstOrDefault();
    }
}
