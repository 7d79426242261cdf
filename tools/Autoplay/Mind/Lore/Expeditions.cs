namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// Expeditions as a player plays them: a trip of the length that the supplies packed allow, with the party that the
/// start screen packs, rooms chosen by what the map shows, each room's choice made from what it shows, fights placed
/// and fought, and home; and, at home, trips set out on when the player would.
/// </summary>
public sealed class Expeditions
{
    /// <summary>How long the player leaves the workers to make supplies before packing again.</summary>
    private const double PatienceSeconds = 20;

    private const string Supply = "resources/supply";

    private const string GoldButton = "ui/button@button_gold";

    private static readonly string[] Declines = ["Leave it", "Move on"];
    private static readonly string[] GoesOn = ["Continue", "Return home"];

    private readonly Slider slider = new();
    private readonly Battle battle = new();
    private readonly Outing outing = new();

    /// <summary>The option chosen in the room shown, held to until it is gone, as hands steer to it.</summary>
    private (int Id, string Why)? chosen;
    private bool packFirst;
    private double calmUntil = double.NegativeInfinity;

    /// <summary>Whether the screen was open when last seen.</summary>
    private bool wasOpen;

    /// <summary>How many steps the map showed between the party and home, when last seen.</summary>
    private int stepsLeft;

    /// <summary>Whether the expedition screen is open: its backdrop covers the whole screen.</summary>
    public static bool IsOpen(Look look) =>
        look.Frame.Pictures.Any(picture => picture.Name.StartsWith("expeditions/backdrops/", StringComparison.Ordinal)
            && !picture.InWorld && picture.Box.Size.X >= look.Frame.Screen.X);

    public Intent? Decide(Look look)
    {
        if (!IsOpen(look))
        {
            if (wasOpen)
            {
                wasOpen = false;
                outing.Home(look.Time);
            }

            return PackFirst(look) ?? (IsWaiting(look) ? null : outing.Decide(look));
        }

        wasOpen = true;
        outing.Saw(look);

        if (look.Shows("How far will you go? Every step uses up one pack of supplies."))
        {
            return Pack(look);
        }

        if (look.Shows("Choose the next room. Every step uses up one pack of supplies."))
        {
            stepsLeft = RoomMap.StepsLeft(look);
            return RoomMap.Next(look) is { } room ? Intent.Press($"walk into {room.Kind}", room.Control) : null;
        }

        if (Battle.IsShown(look))
        {
            return battle.Decide(look) ?? Guide.KeepUp(look) ?? new Intent("watch the fight", _ => null);
        }

        if (GoesOn.Select(words => Front(look, words)).FirstOrDefault(button => button != null) is { } onward)
        {
            return Intent.Press("go on", onward);
        }

        return Choose(look);
    }

    /// <summary>
    /// The start screen: a length chosen first, then the one that the supplies packed suffice for, and the party sent
    /// on its way; or the screen closed, to make supplies, where they suffice for no length.
    /// </summary>
    private Intent Pack(Look look)
    {
        List<Lengths.Length> lengths = Lengths.Read(look);
        if (!look.Shows("Set out"))
        {
            return Lengths.Best(lengths, _ => true) is { } first
                ? Intent.Press($"look at the {first.Name.ToLowerInvariant()} way", first.Button)
                : new Intent("look at the ways", _ => null);
        }

        if (Lengths.Best(lengths, length => Party.PacksEnough(look, length.Name)) is not { } best
            || look.Shows("Pack more supplies"))
        {
            outing.Needs(
                lengths.Where(length => !length.Locked).Select(length => Party.Needed(look, length.Name)).Min(), false);
            return PackLater(look);
        }

        bool allFinished = lengths.TrueForAll(length => length.Finished);
        outing.Needs(Party.Needed(look, best.Name), allFinished);
        bool forNothing = outing.ForRewardOnly && allFinished;
        outing.ForRewardOnly = false;
        if (forNothing)
        {
            return Intent.Close(look, "close the trip, as every length's reward is had");
        }

        string way = best.Name.ToLowerInvariant();
        return !best.Chosen ? Intent.Press($"take the {way} way", best.Button)
            : look.Button("Set out") is { } go ? Intent.Press($"set out on the {way} way", go)
            : new Intent("wait while the party is packed", _ => null);
    }

    /// <summary>Once the screen is closed for want of supplies, the workers are told to make them first.</summary>
    private Intent? PackFirst(Look look)
    {
        if (!packFirst || look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        packFirst = false;
        calmUntil = look.Time + PatienceSeconds;
        return look.StockCounter(Supply) is { } counter && !look.IsBoosted(counter)
            ? Intent.Press("put supplies first, for the trip", counter)
            : null;
    }

    /// <summary>While the workers make what the party needs, the player does not open the trip again.</summary>
    public bool IsWaiting(Look look) => look.Time < calmUntil;

    /// <summary>The party cannot set out with what the colony has: the player closes the screen to make supplies.</summary>
    private Intent PackLater(Look look)
    {
        packFirst = true;
        return Intent.Close(look, "close the trip, short of supplies");
    }

    /// <summary>A room's choice: tools win for sure, a slider is stopped, and a gamble is taken if its loss can be borne.</summary>
    private Intent? Choose(Look look)
    {
        Control? decline = Declines.Select(words => Front(look, words)).FirstOrDefault(button => button != null);
        if (look.Frame.Texts.LastOrDefault(text => Look.Plain(text.Value).StartsWith("Use tools", StringComparison.Ordinal))
            is { } tools && Front(look, tools.Value) is { } useTools)
        {
            return Intent.Press("use tools", useTools);
        }

        if (look.Frame.Texts.Any(text => text.Value.StartsWith("Buy ", StringComparison.Ordinal)))
        {
            return Store(look) ?? (decline != null ? Intent.Press("leave the shop", decline) : null);
        }

        Control? yes = Gold(look);
        if (look.Shows(Slider.Hint))
        {
            return decline != null && !CanBearTheLoss(look) ? Intent.Press("pass by, the supplies would not last", decline)
                : yes != null ? slider.Decide(look, yes)
                : new Intent("wait for the slider", _ => null);
        }

        if (chosen is { } made && look.Frame.Controls.FirstOrDefault(control => control.Id == made.Id) is { } again
            && again.Has(ControlState.Enabled))
        {
            return Intent.Press(made.Why, again);
        }

        (Control Control, string Why)? choice =
            yes == null ? decline != null ? (decline, "pass by") : null
            : decline != null && !CanBearTheLoss(look) ? (decline, "pass by, the supplies would not last")
            : (yes, $"try it, with {Party.Supplies(look)} supplies for {stepsLeft} steps");
        chosen = choice is { } picked ? (picked.Control.Id, picked.Why) : null;
        return choice is { } option ? Intent.Press(option.Why, option.Control) : null;
    }

    /// <summary>
    /// The gold button of the room's panel, the option the room is there for, in any of its looks but the one that
    /// takes no press.
    /// </summary>
    private static Control? Gold(Look look) =>
        look.Frame.Pictures.LastOrDefault(picture => picture.Name.StartsWith(GoldButton, StringComparison.Ordinal)
            && !picture.Name.EndsWith("_disabled", StringComparison.Ordinal) && look.IsInPanel(picture.Box)) is { } gold
        && look.ControlOver(gold.Box) is { } control && control.Has(ControlState.Enabled)
            ? control
            : null;

    /// <summary>
    /// Buys a worker core when one is for sale and the party can pay, for the colony wants them most; not with the
    /// supplies that it needs to walk home.
    /// </summary>
    private Intent? Store(Look look) =>
        look.Frame.Texts.Where(text => text.Value.StartsWith("Buy ", StringComparison.Ordinal)
                && text.Value.Contains("resources/workerCore", StringComparison.Ordinal)
                && (!text.Value.Contains(Supply, StringComparison.Ordinal) || CanSpareSupplies(look)))
            .Select(text => Front(look, text.Value)).FirstOrDefault(button => button != null) is { } core
            ? Intent.Press("buy a worker core", core)
            : null;

    /// <summary>
    /// Whether the party could still walk home, with a pack to spare, if it lost the supplies that the room shows at
    /// stake or at risk: it needs one pack a step, and the room it stands in was the first of the steps last counted.
    /// </summary>
    private bool CanBearTheLoss(Look look) =>
        Party.Stake(look) is not (> 0 and var stake) || Party.Supplies(look) is not { } carried
        || carried - stake >= stepsLeft;

    private bool CanSpareSupplies(Look look) => Party.Supplies(look) is not { } carried || carried > stepsLeft + 1;

    /// <summary>
    /// The button that bears these words and takes a press, the one in front where several do: a dialog lies in front
    /// of the screen that opened it, and its button holds the whole of its label.
    /// </summary>
    public static Control? Front(Look look, string words) =>
        look.Frame.Texts.Where(text => text.Value == words).Reverse()
            .Select(text => look.Frame.Controls.LastOrDefault(control => !control.InWorld
                && control.Has(ControlState.Enabled) && control.Box.Contains(text.Box.Min)
                && control.Box.Contains(text.Box.Max)))
            .FirstOrDefault(control => control != null);
}
