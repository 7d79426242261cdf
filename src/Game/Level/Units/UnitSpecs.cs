/*
 * Gives each kind of unit a named UnitSpec, so that code can ask for one directly, as UnitEgg.Lay
 * does for the egg. The fields start as null and have to be assigned before they are read.
 */
namespace Lanterndeep.Game.Level.Units;

/// <summary>Every creature that walks or lies in a cave, the workers aside.</summary>
public sealed class UnitSpecs : BaseSpecList<UnitSpec>
{
    public UnitSpec egg = null!;
    public UnitSpec robber0 = null!;
    public UnitSpec robber1 = null!;
    public UnitSpec robber2 = null!;
    public UnitSpec robber3 = null!;
    public UnitSpec robber4 = null!;
    public UnitSpec sieger0 = null!;
    public UnitSpec sieger1 = null!;
    public UnitSpec sieger2 = null!;
    public UnitSpec sieger3 = null!;
    public UnitSpec sieger4 = null!;
    public UnitSpec golem0 = null!;
    public UnitSpec golem1 = null!;
    public UnitSpec golem2 = null!;
    public UnitSpec golem3 = null!;
    public UnitSpec golem4 = null!;
}
