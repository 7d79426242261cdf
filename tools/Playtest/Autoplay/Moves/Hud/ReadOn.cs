namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Turns a page of instructions.</summary>
public sealed record ReadOn() : Move("read on")
{
    public override bool Perform(Operator player) => player.Press(Canvas.instructionsPanel.continueButton);
}
