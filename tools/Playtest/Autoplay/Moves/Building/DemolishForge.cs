/*
 * Demolishes in two presses on the forge's own panel, since the demolition has to be confirmed; a
 * failed step skips the rest and yields false.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Takes a forge down, to free its marker.</summary>
public sealed record DemolishForge(Forge Forge) : Move($"demolish {Forge.structureSpec.id} in {Forge.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Forge.cave, Forge.inputListener, Canvas.forgePanel)
        && player.Press(Canvas.forgePanel, Canvas.forgePanel.DemolishForge)
        && player.Press(Canvas.forgePanel, Canvas.forgePanel.ConfirmDemolishForge);
}
