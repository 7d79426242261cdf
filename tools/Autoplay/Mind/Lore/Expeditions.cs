namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// Expeditions as a player plays them: a short trip with the party and supplies that the start screen packs, rooms
/// chosen by what the map shows, each room's choice made from what it shows, fights placed and fought, and home.
/// </summary>
public sealed class Expeditions
{
    private static readonly string[] Declines = ["Leave it", "Move on"];
    private static readonly string[] GoesOn = ["Continue", "Return home"];

    private readonly Slider slider = new();

    /// <summary>How many steps the map showed between the party and home, when last seen.</summary>
    private int stepsLeft;

    public Intent? Decide(Look look)
    {
        if (look.Shows("How far will you go? Every step uses up one pack of supplies."))
        {
            return !look.Shows("Set out") && look.Button("Short") is { } small ? Intent.Press("take the short way", small)
                : look.Button("Set out") is { } go ? Intent.Press("set out", go)
                : new Intent("pack", _ => null);
        }

        if (look.Shows("Choose the next room. Every step uses up one pack of supplies."))
        {
            stepsLeft = RoomMap.StepsLeft(look);
            return RoomMap.Next(look) is { } room ? Intent.Press($"walk into {room.Kind}", room.Control) : null;
        }

        if (look.Button("Place for me") is { } place)
        {
            return Intent.Press("place the party", place);
        }

        if (look.Button("Fight!") is { } fight)
        {
            return Intent.Press("fight", fight);
        }

        if (GoesOn.Select(words => Front(look, words)).FirstOrDefault(button => button != null) is { } onward)
        {
            return Intent.Press("go on", onward);
        }

        return Choose(look);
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

        Control? yes = look.PanelsGoldButton();
        if (look.Shows(Slider.Hint))
        {
            return yes != null ? slider.Decide(look, yes) : new Intent("wait for the slider", _ => null);
        }

        return yes == null ? decline != null ? Intent.Press("pass by", decline) : null
            : decline != null && !CanBearTheLoss(look) ? Intent.Press("pass by, the supplies would not last", decline)
            : Intent.Press($"try it, with {Party.Supplies(look)} supplies for {stepsLeft} steps", yes);
    }

    /// <summary>Buys a worker core when one is for sale and the party can pay, for the colony wants them most.</summary>
    private static Intent? Store(Look look) =>
        look.Frame.Texts.Where(text => text.Value.StartsWith("Buy ", StringComparison.Ordinal)
                && text.Value.Contains("resources/workerCore", StringComparison.Ordinal))
            .Select(text => Front(look, text.Value)).FirstOrDefault(button => button != null) is { } core
            ? Intent.Press("buy a worker core", core)
            : null;

    /// <summary>
    /// Whether the party could still walk home if it lost the supplies that the room shows at stake or at risk: it
    /// needs one pack a step.
    /// </summary>
    private bool CanBearTheLoss(Look look) =>
        !Party.SupplyAtStake(look) || Party.Supplies(look) is not { } carried || carried > stepsLeft + 1;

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
