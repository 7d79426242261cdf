namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Leaves for the main menu through the pause panel, which saves the match.</summary>
public sealed record LeaveLevel() : Move("leave")
{
    public override bool Perform(Operator player) =>
        player.Press(Canvas.pauseButton) && player.Press(Canvas.pausePanel, Canvas.pausePanel.Exit);
}
