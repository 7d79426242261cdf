/*
 * Holds the reactor fuels as named fields; Reactor takes the empty one at Init, if friendly, and
 * on Demolish.
 */
namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>Every fuel.</summary>
public sealed class ReactorSpecs : BaseSpecList<ReactorSpec>
{
    public ReactorSpec empty = null!;
    public ReactorSpec energy = null!;
    public ReactorSpec coal = null!;
    public ReactorSpec oil = null!;
    public ReactorSpec uranium = null!;
    public ReactorSpec darkCrystal = null!;
}
