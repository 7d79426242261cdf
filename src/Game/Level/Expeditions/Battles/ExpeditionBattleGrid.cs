namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>The board of a battle, laid out from its site's data, and the bench beside it.</summary>
public sealed class ExpeditionBattleGrid : Component
{
    public Template<ExpeditionBattleTile> tilePrefab = null!;
    public Vector2Int benchSize;

    /// <summary>The stone under the board and under the bench. The tiles are centred on them.</summary>
    public SpriteRenderer boardSlab = null!;
    public SpriteRenderer benchSlab = null!;
    public Vector2 slabMargin;

    /// <summary>Down each column, then the next.</summary>
    public List<ExpeditionBattleTile> bench = [];

    /// <summary>Along each row, then the next.</summary>
    public List<ExpeditionBattleTile> tiles = [];

    /// <summary>Each side's start tiles: the front rank first, and each rank from the middle outwards.</summary>
    public List<ExpeditionBattleTile> workerStartTiles = [];
    public List<ExpeditionBattleTile> enemyStartTiles = [];
    public Vector2Int gridSize;

    /// <summary>Where each kind of weapon would rather start, the best tile first.</summary>
    public List<ExpeditionBattleTile> autoPlaceSwordTiles = [];
    public List<ExpeditionBattleTile> autoPlaceBowTiles = [];
    public List<ExpeditionBattleTile> autoPlaceStaffTiles = [];

    /// <summary>The first tile of a swap.</summary>
    public ExpeditionBattleTile? selectedTile;

    public void Init(ExpeditionBattle battle, ExpeditionSpec spec, RenderTextureImage image)
    {
        gridSize = spec.board.Size;
        for (int i = 0; i < gridSize.X * gridSize.Y; i++)
        {
            var pos = new Vector2Int(i % gridSize.X, i / gridSize.X);
            tiles.Add(CreateTile(boardSlab, gridSize, pos, spec.board.TypeAt(pos.X, pos.Y)));
        }

        for (int i = 0; i < benchSize.X * benchSize.Y; i++)
        {
            var pos = new Vector2Int(i / benchSize.Y, i % benchSize.Y);
            bench.Add(CreateTile(benchSlab, benchSize, pos, ExpeditionBattleTileType.bench));
        }

        (boardSlab.Sprite, boardSlab.Size) = (spec.scenery.slab, gridSize + slabMargin);
        (benchSlab.Sprite, benchSlab.Size) = (spec.scenery.slab, benchSize + slabMargin);
        autoPlaceSwordTiles = workerStartTiles = Ranks(ExpeditionBattleTileType.workerStart, firstColumn: gridSize.X);
        autoPlaceBowTiles = autoPlaceStaffTiles = Ranks(ExpeditionBattleTileType.workerStart, firstColumn: 0);
        enemyStartTiles = Ranks(ExpeditionBattleTileType.enemyStart, firstColumn: 0);
        foreach (ExpeditionBattleTile tile in tiles.Concat(bench))
        {
            tile.Init(battle, spec.scenery, image);
        }
    }

    public ExpeditionBattleTile? GetTile(Vector2Int pos) =>
        pos.X >= 0 && pos.X < gridSize.X && pos.Y >= 0 && pos.Y < gridSize.Y
            ? tiles[pos.X + (pos.Y * gridSize.X)]
            : null;

    /// <summary>The square of tiles within a range of the centre, column by column.</summary>
    public IEnumerable<ExpeditionBattleTile> GetTilesAround(ExpeditionBattleTile center, int range)
    {
        for (int x = -range; x <= range; x++)
        {
            for (int y = -range; y <= range; y++)
            {
                if (GetTile(center.pos + new Vector2Int(x, y)) is { } tile)
                {
                    yield return tile;
                }
            }
        }
    }

    public List<ExpeditionBattleTile> GetAutoPlaceTiles(WeaponType weapon) => weapon switch
    {
        WeaponType.bow => autoPlaceBowTiles,
        WeaponType.staff => autoPlaceStaffTiles,
        _ => autoPlaceSwordTiles,
    };

    public void PlaceOnBench(ExpeditionBattleUnit unit)
    {
        if (!unit.IsBenched)
        {
            unit.PlaceOnEmptyTile(bench);
        }
    }

    private ExpeditionBattleTile CreateTile(
        Component slab, Vector2Int size, Vector2Int pos, ExpeditionBattleTileType type)
    {
        ExpeditionBattleTile tile = tilePrefab.Instantiate(slab.Node);
        (tile.pos, tile.type) = (pos, type);
        return tile.At(pos.X - ((size.X - 1) / 2f), ((size.Y - 1) / 2f) - pos.Y);
    }

    private List<ExpeditionBattleTile> Ranks(ExpeditionBattleTileType type, int firstColumn) =>
    [
        .. tiles.Where(tile => tile.type == type)
            .OrderBy(tile => (Math.Abs(tile.pos.X - firstColumn), Math.Abs(tile.pos.Y - (gridSize.Y / 2)))),
    ];
}
