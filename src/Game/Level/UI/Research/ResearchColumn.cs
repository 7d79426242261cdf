namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>The research that a region brings.</summary>
public sealed class ResearchColumn
{
    public RegionSpec region = null!;
    public List<ResearchEntry> entries = [];
}
