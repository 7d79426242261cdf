/*
 * Sets a structure's load or recipe through the panel that fits the type of the choice.
 */
namespace Lanterndeep.Playtest.Autoplay.Moves.Building;

/// <summary>Chooses a structure's ammunition, fuel or recipe.</summary>
public sealed record SetChoice(Structure Structure, OptionSpec Choice)
    : Move($"set {Structure.Node.Name} in {Structure.cave.caveSpec.id} to {Choice.id}")
{
    /// <summary>
    /// The panel follows from Choice alone, so Choice has to suit Structure; an option of a fourth
    /// kind would fail the cast to ForgeSpec.
    /// </summary>
    public override bool Perform(Operator player) => Choice switch
    {
        TurretSpec ammunition => Choose(player, Canvas.turretPanel, ammunition),
        ReactorSpec fuel => Choose(player, Canvas.reactorPanel, fuel),
        _ => Choose(player, Canvas.forgePanel, (ForgeSpec)Choice),
    };

    private bool Choose<TSpec>(Operator player, OptionPanel<TSpec> panel, TSpec spec)
        where TSpec : OptionSpec =>
        player.Open(Structure.cave, Structure.inputListener, panel) && player.Choose(panel, spec);
}
