/*
 * Discharges a structure by its charge button alone, with no panel to open, once its cave has been
 * visited.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Combat;

/// <summary>Fires a cannon, or overcharges a turret.</summary>
public sealed record Discharge(Structure Structure, ChargeButton Button)
    : Move($"discharge {Structure.Node.Name} in {Structure.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) => player.Visit(Structure.cave) && player.Press(Button.inputListener);
}
