namespace Lanterndeep.Autoplay.Mind;

/// <summary>What the player means to do next, and why, in words for the run's story.</summary>
public sealed record Intent(string Why, Func<PlayerHands, Gesture?> Gesture)
{
    public static Intent Press(string why, Control control, double? aim = null) =>
        new(why, hands => hands.Press(control.Box.Center, aim));

    public static Intent Back(string why) => new(why, hands => hands.Back());

    /// <summary>
    /// Closes what is open in front by its close button, where it has one: a finger has no key to back out with, and
    /// the hands that have one may use it.
    /// </summary>
    public static Intent Close(Look look, string why) =>
        look.ButtonWith("ui/close") is { } close
            ? new(why, hands => hands.Close(close.Box.Center))
            : Back(why);
}
