namespace Lanterndeep.Game.Level.Config;

/// <summary>What sets one region's level apart from the others.</summary>
public sealed class ConfigRegionPack : Asset
{
    public PostProcessProfile? caveProfile;
    public PostProcessProfile? worldProfile;
    public PostProcessProfile? bossProfile;
    public RegionSpec regionSpec = null!;

    // The situations that may start in a new game; objectives allow more as they introduce them.
    public bool allowTremors;
    public bool allowHeists;
    public bool allowSiegers;
    public bool allowFires;

    public ResourceSet startItems = new();
    public Template<Tile> tilePrefab = null!;
    public Sprite mineTopSprite = null!;
    public Sprite mineBackSprite = null!;
    public List<UnitSpec> robber_specs = [];
    public List<ElementalTypeSpec> sieger_elementalTypes = [];
    public List<UnitSpec> sieger_specs = [];
}
