/*
 * Holds one region's caves in named slots; only the fifth and sixth may be null, so check those
 * before use.
 */
namespace Lanterndeep.Game.Level.Caves;

/// <summary>The caves of one region.</summary>
public sealed class CaveSpecs : BaseSpecList<CaveSpec>
{
    public CaveSpec cave_1 = null!;
    public CaveSpec cave_2 = null!;
    public CaveSpec cave_3 = null!;
    public CaveSpec cave_4 = null!;
    public CaveSpec? cave_5;
    public CaveSpec? cave_6;
    public CaveSpec cave_boss = null!;
}
