namespace Lanterndeep.Autoplay.Mind;

/// <summary>What the player means to do next, and why, in words for the run's story.</summary>
public sealed record Intent(string Why, Func<PlayerHands, Gesture?> Gesture)
{
    public static Intent Press(string why, Control control, double? aim = null) =>
        new(why, hands => hands.Press(control.Box.Center, aim));

    public static Intent Back(string why) => new(why, hands => hands.Back());

    /// <summary>
    /// Closes what is open in front by its close button, where it has one: a finger has no key to back out with. A
    /// gamepad has one, and backs out with it rather than walk the focus over to the button.
    /// </summary>
    public static Intent Close(Look look, string why) =>
        look.ButtonWith("ui/close") is { } close
            ? new(why, hands => hands is GamepadHands ? hands.Back() : hands.Press(close.Box.Center))
            : Back(why);
}
