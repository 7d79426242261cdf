namespace Lanterndeep.Game.Global.Regions;

/// <summary>The regions, in the order in which they are played.</summary>
public sealed class RegionSpecs : BaseSpecList<RegionSpec>
{
    public RegionSpec forest = null!;
    public RegionSpec ice = null!;
    public RegionSpec desert = null!;
    public RegionSpec lava = null!;
    public RegionSpec dark = null!;
}
