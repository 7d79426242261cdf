namespace Lanterndeep.Game.Level.Config;

/// <summary>Walls, and what stands on tiles.</summary>
public sealed class TileParams
{
    public Template<AreaMarker> markerPrefab = null!;
    public Template<Door> doorPrefab = null!;

    /// <summary>Multiplies the number of tiles that a tremor buries or an outbreak sets alight.</summary>
    public UpgradeValue wallStrength = null!;
    public ResourceSet wallMaterials = new();

    /// <summary>Seconds after which a wall material that is produced nowhere no longer holds walls back.</summary>
    public float freeWallResourceTime;
}
