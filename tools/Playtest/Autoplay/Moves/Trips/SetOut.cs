namespace Lanterndeep.Playtest.Autoplay.Moves.Trips;

/// <summary>Starts a trip with the party and the load that the start screen proposes.</summary>
public sealed record SetOut(Expedition Site, ExpeditionSize Size) : Move($"set out for {Site.expeditionSpec.id} {Size}")
{
    public override bool Perform(Operator player)
    {
        ExpeditionStartGroupPanel start = Canvas.expeditionPanel.startGroup;
        return player.ShowMap()
            && player.Press(Site.inputListener)
            && player.Press(start.sizeButtons.First(button => button.expeditionSize == Size).inputListener)
            && player.Press(start.startButtonListener);
    }
}
