namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Jumps to one cave and back to another by their shortcuts.</summary>
public sealed record TryShortcuts(Cave There, Cave Back) : Move("try the shortcuts")
{
    public override bool Perform(Operator player) => player.Visit(There) && player.UseShortcut(Back);
}
