namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>A cave's grid of tiles, which comes into being when the cave is explored.</summary>
public sealed class TileMap : Component
{
    public Template<CaveLayout> layoutPrefab = null!;

    private Cave cave = null!;
    private TileMapAreas areas = null!;

    /// <summary>The layout, built before the cave is explored and kept outside the scene until then.</summary>
    private CaveLayout? builtLayout;

    public CaveLayout layout { get; private set; } = null!;

    public TileMapBuild build { get; private set; } = null!;

    /// <summary>Every tile, column by column from the left and each from the bottom.</summary>
    public List<Tile> Tiles { get; } = [];

    /// <summary>
    /// Builds the layout with its scenery before it is wanted, at a time when a longer frame goes unnoticed. Nothing in
    /// it runs until the cave is explored.
    /// </summary>
    public void BuildLayoutAhead() => builtLayout ??= layoutPrefab.Build();

    public void Init(Cave cave)
    {
        this.cave = cave;
        layout = builtLayout ?? layoutPrefab.Build();
        layout.Node.SetParent(Node);
        builtLayout = null;
        build = new TileMapBuild(cave);
        areas = new TileMapAreas(cave);
        TileMapGenerate.Generate(cave);
    }

    public Tile? GetTile(Vector2Int cell) => GetTile(cell.X, cell.Y);

    public Tile? GetTile(int x, int y) =>
        Tiles.Count > 0 && x >= 0 && y >= 0 && x < cave.data.tileMapSize.X && y < cave.data.tileMapSize.Y
            ? cave.data.caveTiles[x, y]
            : null;

    /// <summary>The tile under a point of the world; on a border, the one to the left or below.</summary>
    public Tile? GetTileAtPos(Vector2 position)
    {
        if (Tiles.Count == 0)
        {
            return null;
        }

        Vector2 cell = position - GetTilePosition(default) - new Vector2(0.5f);
        return GetTile(MathUtil.CeilToInt(cell.X), MathUtil.CeilToInt(cell.Y));
    }

    public Vector2 GetTilePosition(Vector2Int cell) => Node.ToWorld(cave.caveSpec.caveLayoutSpec.LocalPosition(cell));

    /// <summary>
    /// Works out light, what may be edited and the areas; then redraws, and lights a beacon that is reached.
    /// </summary>
    public void UpdateTileMap()
    {
        if (Tiles.Count == 0)
        {
            return;
        }

        build.UpdateTilesConnectedToLightState();
        build.UpdateTilesPathToBuild();
        build.UpdateTilesEditableState();
        areas.UpdateAreas();
        UpdateTiles();
    }

    private void UpdateTiles()
    {
        Tiles.ForEach(static tile => tile.UpdateTile());
        if (cave.data.beaconTile.data.isConnectedToLight)
        {
            cave.LightBeacon(immediate: false);
        }
    }
}
