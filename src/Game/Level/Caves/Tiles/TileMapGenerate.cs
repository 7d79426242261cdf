/*
 * Builds a tile for each cell of the layout that is not a hole, and enters it both in the
 * caveTiles grid and in the Tiles list. TileMap.Init calls it once the layout component exists,
 * since that holds the parents of the tiles and doors. TypeOf turns a cell's kind into the tile's
 * type, and SetStartState adds its flags and contents.
 */
namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>Makes a cave's tiles from its layout.</summary>
public static class TileMapGenerate
{
    public static void Generate(Cave cave)
    {
        CaveLayoutSpec layout = cave.caveSpec.caveLayoutSpec;
        CaveData data = cave.data;
        (int width, int height) = data.tileMapSize = layout.Size;
        data.caveTiles = new Tile?[width, height];
        // The order of Cells becomes the order of Tiles, and TileMapBuild.UpdateTilesPathToBuild
        // relies on it: left and lower neighbours must come first. A hole stays null in the grid.
        foreach (Vector2Int cell in layout.Cells.Where(cell => layout[cell] != CellKind.Hole))
        {
            Tile tile = Hub.configRegionPack.tilePrefab.Build().At(layout.LocalPosition(cell));
            data.caveTiles[cell.X, cell.Y] = cave.tileMap.layout.tileMapLayer.AddChild(tile);
            cave.tileMap.Tiles.Add(tile);
            // Init gives the tile and its container their cave, which SetStartState needs.
            tile.Init(cave, cell, TypeOf(layout[cell]));
            SetStartState(tile, layout[cell]);
        }

        // Division drops the remainder: a grid of 9 by 4 gives cells (4, 2) and (4, 1). The
        // position comes from the layout, so a hole there does no harm.
        data.centerZoomPos = cave.tileMap.GetTilePosition(new Vector2Int(width / 2, height / 2));
        data.centerLowZoomPos = cave.tileMap.GetTilePosition(new Vector2Int(width / 2, height / 3));
    }

    /// <summary>
    /// Debris, eggs and doors count as empty here; Tile.IsBlocked finds them by their own fields.
    /// </summary>
    private static TileType TypeOf(CellKind kind) => kind switch
    {
        CellKind.Rock or CellKind.Portal or CellKind.Beacon => TileType.cave,
        CellKind.MetalWall => TileType.wall,
        _ => TileType.empty,
    };

    private static void SetStartState(Tile tile, CellKind kind)
    {
        TileData data = tile.data;
        Cave cave = data.cave;
        data.isLight = kind == CellKind.Portal;
        data.isBeacon = kind == CellKind.Beacon;
        data.isMetal = kind == CellKind.MetalWall;
        data.isDebris = kind == CellKind.Debris;
        data.isUnconstructable = kind is CellKind.Unconstructable or CellKind.Crystal or CellKind.Stone;
        switch (kind)
        {
            case CellKind.Portal:
                cave.data.portalTile = tile;
                break;
            case CellKind.Beacon:
                cave.data.beaconTile = tile;
                break;
            case CellKind.Debris:
                cave.data.tilesWithDebris.Add(tile);
                break;
            case CellKind.Crystal:
                tile.container.PlaceResource(Hub.resourceSpecs.crystal, 1);
                break;
            case CellKind.Stone:
                tile.container.PlaceResource(Hub.resourceSpecs.stone, 1);
                break;
            case CellKind.Egg:
                UnitEgg.Lay(tile, spawnRobber: false);
                break;
            case CellKind.Door:
                Template<Door> door = Hub.configLevel.tileParams.doorPrefab;
                data.door = door.Instantiate(cave.tileMap.layout.structuresLayer, tile.Node.Position);
                data.door.tile = tile;
                break;
        }
    }
}
