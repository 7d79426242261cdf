namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>The state of one tile.</summary>
public sealed class TileData
{
    public TileType type;

    /// <summary>The cell, counted from the lower left corner of the cave.</summary>
    public Vector2Int pos;
    public Cave cave = null!;

    public bool isUnconstructable;

    /// <summary>A wall that came with the cave and cannot be demolished.</summary>
    public bool isMetal;
    public bool isDebris;

    /// <summary>The portal, where the light comes from.</summary>
    public bool isLight;
    public bool isBeacon;

    // Worked out anew whenever the cave is updated.
    public bool isEditable;
    public bool isConnectedToLight;
    public int closeToWallsCount;
    public bool visited;
    public Area? belongsToArea;

    // Whether a straight run of free tiles leads to a wall, the portal or the beacon on that side.
    public bool leftBuildTo;
    public bool rightBuildTo;
    public bool upBuildTo;
    public bool downBuildTo;

    public TileLava? lava;
    public UnitEgg? egg;
    public Door? door;

    /// <summary>A worker is on its way to work on this tile.</summary>
    public bool claimed;

    /// <summary>The task that a restored match gives the tile's area.</summary>
    public AreaTaskSpec? savedTaskSpec;

    /// <summary>The seconds of boost that a restored match left to the tile's area.</summary>
    public float savedBoostedTime;

    public bool buildWall;
    public bool demolishWall;

    /// <summary>The tile is in the plan that the wall panel shows.</summary>
    public bool previewBuild;
}
