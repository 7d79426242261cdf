using System.Runtime.Serialization;

namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>
/// One cell of an explored cave. Loading can take away eggs but never adds any; debris comes back where it lay, since
/// the fall of a reactor leaves it where the fresh cave has none.
/// </summary>
public sealed class MatchData_Tile : MatchRecord
{
    public MatchData_ResourceContainer container = new();
    public int posX;
    public int posY;
    public string areaTaskId = "";
    public bool isWall;
    public bool isDebris;
    public bool hasEgg;
    public bool buildWall;
    public bool demolishWall;
    public bool isUnconstructable;

    /// <summary>Seconds of boost left to the tile's area.</summary>
    [OptionalField]
    public float areaBoostedTime;

    public bool Save(Tile? tile) => tile != null && Saving(() =>
    {
        TileData data = tile.data;
        (posX, posY) = data.pos;
        areaTaskId = data.belongsToArea != null ? data.belongsToArea.task.id : "";
        areaBoostedTime = data.belongsToArea?.boostedTime ?? 0;
        isWall = data.type == TileType.wall;
        isDebris = data.isDebris;
        hasEgg = data.egg != null;
        buildWall = data.buildWall;
        demolishWall = data.demolishWall;
        isUnconstructable = data.isUnconstructable;
        return container.Save(tile.container);
    });

    public bool Load(Tile? tile) => tile != null && Loading(() =>
    {
        bool whole = container.Load(tile.container);
        TileData data = tile.data;
        if (isWall && data.type == TileType.empty)
        {
            data.type = TileType.wall;
        }

        if (data.type == TileType.wall && (buildWall || demolishWall))
        {
            data.buildWall |= buildWall;
            data.demolishWall |= demolishWall;
            tile.AddToConstructionList();
        }

        if (!isDebris)
        {
            data.isDebris = false;
        }
        else if (!data.isDebris && data.type == TileType.empty && data.door == null)
        {
            tile.PutBackDebris();
        }

        data.isUnconstructable = isUnconstructable;
        if (data.egg != null && !hasEgg)
        {
            data.egg.Kill(playSound: false);
        }

        data.savedTaskSpec = Hub.areaTaskSpecs.Get(areaTaskId);
        data.savedBoostedTime = areaBoostedTime;
        return whole;
    });
}
