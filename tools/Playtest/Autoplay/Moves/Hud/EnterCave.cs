/*
 * Enters a cave by one visit and returns its result.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Hud;

/// <summary>Explores a cave.</summary>
public sealed record EnterCave(Cave Cave) : Move($"enter {Cave.caveSpec.id}")
{
    public override bool Perform(Operator player) => player.Visit(Cave);
}
