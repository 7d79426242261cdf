namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>Expeditions as a player plays them.</summary>
public sealed class Expeditions
{
    private static readonly string[] Declines = ["Leave it", "Move on"];
    private static readonly string[] GoesOn = ["Continue", "Return home"];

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

        if (look.Shows("Stop the marker on the gold"))
        {
            return null;
        }

        if (Declines.Select(words => Front(look, words)).FirstOrDefault(button => button != null) is { } decline)
        {
            return Intent.Press("pass by", decline);
        }

        return null;
    }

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
