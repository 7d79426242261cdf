namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Has the party placed, and begins the fight at the top speed.</summary>
public sealed record BeginFight() : Move("fight")
{
    public override bool Perform(Operator player)
    {
        ExpeditionBattleGroupPanel screen = Canvas.expeditionPanel.battleGroup;
        return player.Press(screen.autoPlaceInputListener)
            && player.Press(screen.fightInputListener)
            && (Hub.State.battleSpeedFactor == ExpeditionConflictPanel.TopSpeed
                || player.Press(screen.speedButtons[^1]));
    }
}
