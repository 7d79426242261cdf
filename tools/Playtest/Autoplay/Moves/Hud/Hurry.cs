/*
 * Speeds the game up by pressing the fastest speed button, or returns false without a press if
 * there is none.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Sets the game's clock to its fastest.</summary>
public sealed record Hurry() : Move("hurry")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player) =>
        Canvas.speedButtons.GetAllInChildren<SpeedButton>().Find(speed => speed.speedFactor == GameSpeed.Fastest)
            is { } button
        && player.Press(button, button.Press);
}
