namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>The shape of the research tree: one column a region, and where each level of each upgrade stands.</summary>
public sealed class ResearchTree : Asset
{
    public List<ResearchColumn> columns = [];
}
