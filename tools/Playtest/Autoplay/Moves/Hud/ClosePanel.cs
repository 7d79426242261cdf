namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Closes what an earlier move left open.</summary>
public sealed record ClosePanel() : Move("close the panel")
{
    public override bool IsNews => false;

    public override bool Perform(Operator player)
    {
        player.Cancel();
        return true;
    }
}
