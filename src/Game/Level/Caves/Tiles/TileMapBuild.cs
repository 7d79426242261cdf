namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>Works out how far the light reaches in a cave, and where the player may order walls.</summary>
public sealed class TileMapBuild(Cave cave)
{
    private List<Tile> Tiles => cave.tileMap.Tiles;

    public void UpdateTilesConnectedToLightState()
    {
        Tiles.ForEach(static tile => tile.data.isConnectedToLight = false);
        ConnectToLight(cave.data.portalTile);
    }

    /// <summary>A tile's reach follows from its neighbour's, so each side is swept away from that side.</summary>
    public void UpdateTilesPathToBuild()
    {
        foreach (Tile tile in Tiles)
        {
            tile.data.leftBuildTo = Reaches(tile, Directions.Left, static next => next.leftBuildTo);
            tile.data.downBuildTo = Reaches(tile, Directions.Down, static next => next.downBuildTo);
        }

        for (int i = Tiles.Count - 1; i >= 0; i--)
        {
            Tiles[i].data.rightBuildTo = Reaches(Tiles[i], Directions.Right, static next => next.rightBuildTo);
            Tiles[i].data.upBuildTo = Reaches(Tiles[i], Directions.Up, static next => next.upBuildTo);
        }
    }

    public void UpdateTilesEditableState()
    {
        bool open = cave.IsSelected && cave.CanBuild();
        foreach (Tile tile in Tiles)
        {
            tile.data.closeToWallsCount = GetCloseToWallsCount(tile);
            tile.data.isEditable = open && IsEditable(tile);
        }
    }

    /// <summary>Takes the wall panel's plan off the tiles.</summary>
    public void ClearPreviewTiles()
    {
        foreach (Tile tile in Tiles)
        {
            if (tile.data.previewBuild)
            {
                tile.data.previewBuild = false;
                tile.UpdateTile();
                tile.UpdateSideTiles();
            }
        }
    }

    private static void ConnectToLight(Tile? tile)
    {
        if (tile == null || !tile.IsLightConductor() || tile.data.buildWall || tile.data.isConnectedToLight)
        {
            return;
        }

        tile.data.isConnectedToLight = true;
        foreach (Vector2Int side in Directions.Sides)
        {
            ConnectToLight(tile.Neighbour(side));
        }
    }

    /// <summary>Whether one or more tiles that take a wall lead straight from this one to a conductor.</summary>
    private static bool Reaches(Tile tile, Vector2Int side, Predicate<TileData> reachesOn) =>
        tile.Neighbour(side) is { data.isUnconstructable: false } next
        && !next.IsBlocked()
        && (reachesOn(next.data) || next.Neighbour(side)?.IsLightConductor() == true);

    private static int GetCloseToWallsCount(Tile tile)
    {
        int count = 0;
        foreach (Vector2Int side in Directions.Sides)
        {
            count += tile.Neighbour(side)?.IsBuilt() == true ? 1 : 0;
        }

        return count;
    }

    private static bool IsEditable(Tile tile) =>
        !tile.data.isUnconstructable
        && (tile.IsWall()
            ? !tile.data.isMetal
            : !tile.IsBlocked() && (tile.data.closeToWallsCount > 0 || tile.HasPathToBuild()));
}
