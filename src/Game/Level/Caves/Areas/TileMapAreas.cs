namespace Lanterndeep.Game.Level.Caves.Areas;

/// <summary>Finds a cave's areas afresh, and lets them carry on from the areas that were there before.</summary>
public sealed class TileMapAreas(Cave cave)
{
    private readonly List<Tile> flooded = [];
    private readonly HashSet<Tile> inFlood = [];
    private bool areaProducing;

    public void UpdateAreas()
    {
        foreach (Tile tile in cave.tileMap.Tiles)
        {
            tile.data.belongsToArea = null;
            tile.data.visited = false;
        }

        List<Area> found = [];
        foreach (Tile tile in cave.tileMap.Tiles)
        {
            if (tile.CanBeOnArea() && !tile.data.visited && Flood(tile))
            {
                Area area = CompareToOldAreas();
                area.producing = areaProducing;
                area.VerifyArea();
                found.Add(area);
            }
        }

        foreach (Area old in cave.data.areas)
        {
            if (!found.Contains(old))
            {
                old.RemoveArea();
            }
        }

        cave.data.areas = found;
    }

    private bool Flood(Tile start)
    {
        flooded.Clear();
        inFlood.Clear();
        areaProducing = true;
        return IsPartOfAnArea(start);
    }

    /// <summary>Floods in all eight directions, and fails at anything but floor and walls.</summary>
    private bool IsPartOfAnArea(Tile? tile)
    {
        if (tile != null && tile.IsWall())
        {
            areaProducing &= !tile.data.buildWall;
            return true;
        }

        if (tile == null || !tile.CanBeOnArea())
        {
            return false;
        }

        // Floor that an earlier flood has seen is floor from which that flood leaked.
        if (tile.data.visited)
        {
            return inFlood.Contains(tile);
        }

        tile.data.visited = true;
        flooded.Add(tile);
        inFlood.Add(tile);
        foreach (Vector2Int offset in Directions.Around)
        {
            if (!IsPartOfAnArea(tile.Neighbour(offset)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The old area with just these tiles, or a new one with the task of the one that it overlaps most.
    /// </summary>
    private Area CompareToOldAreas()
    {
        AreaTaskSpec task = Hub.areaTaskSpecs.empty;
        int mostShared = 0;
        foreach (Area old in cave.data.areas)
        {
            int shared = 0;
            foreach (Tile tile in old.tiles)
            {
                shared += inFlood.Contains(tile) ? 1 : 0;
            }

            if (shared == flooded.Count && shared == old.tiles.Count)
            {
                return old;
            }

            if (shared > mostShared)
            {
                (mostShared, task) = (shared, old.task);
            }
        }

        return new Area(cave, [.. flooded]) { task = task };
    }
}
