namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>How a region's caves look. The same layers dress any grid.</summary>
public sealed class CaveScenery : Asset
{
    /// <summary>The rock far from any floor, and so the colour behind everything.</summary>
    public Color deepColor;
    public Color floorColor;

    /// <summary>From the back to the front.</summary>
    public List<SceneryLayer> layers = [];

    /// <summary>What has grown around the boss cave's dark reactor, and falls with it.</summary>
    public Sprite lair = null!;

    /// <summary>What drifts through the air of the whole cave.</summary>
    public List<ParticleSpec> weather = [];
}
