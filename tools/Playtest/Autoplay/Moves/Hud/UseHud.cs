namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Presses a button of the HUD that needs no more than that.</summary>
public sealed record UseHud(HudButton Button) : Move($"press {Button.GetType().Name}")
{
    public override bool Perform(Operator player) => player.Press(Button);
}
