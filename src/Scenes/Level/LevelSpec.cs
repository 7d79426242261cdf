namespace Lanterndeep.Scenes.Level;

/// <summary>All that one region's level is built from. Each of these in the data is a scene.</summary>
public sealed class LevelSpec : Asset
{
    public ConfigRegionPack regionPack = null!;
    public CaveSpecs caveSpecs = null!;
    public ExpeditionSpecs expeditionSpecs = null!;
    public CaveScenery scenery = null!;
    public WorldMapSpec map = null!;
}
