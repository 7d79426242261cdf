namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Builds a turret or a reactor, and leaves the choice of its load open.</summary>
public sealed record BuildStructure(ArmedStructure Structure)
    : Move($"build {Structure.Node.Name} in {Structure.cave.caveSpec.id}")
{
    public override bool Perform(Operator player) =>
        player.Open(Structure.cave, Structure.inputListener, Canvas.buildStructurePanel)
        && player.Press(Canvas.buildStructurePanel.confirmInputListener)
        && Structure.built;
}
