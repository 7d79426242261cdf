namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>What a tile is now.</summary>
public enum TileType
{
    nil,

    /// <summary>Open floor.</summary>
    empty,
    hole,

    /// <summary>Rock; also the portal and the beacon.</summary>
    cave,

    /// <summary>A wall, from the moment that it is ordered.</summary>
    wall,
}
