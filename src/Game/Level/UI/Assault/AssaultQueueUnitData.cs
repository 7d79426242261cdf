/*
 * Ties a golem to its element and cost; compared by reference, so two equal golems stay separate
 * queue entries.
 */
namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>One golem of a planned assault.</summary>
public sealed class AssaultQueueUnitData(UnitSpec unitSpec, ElementalTypeSpec elementalType, ResourceSet cost)
{
    public readonly UnitSpec unitSpec = unitSpec;
    public readonly ElementalTypeSpec elementalType = elementalType;
    public readonly ResourceSet cost = cost;
}
