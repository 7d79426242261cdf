namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Points at up to three marked tiles in turn, and at ordering the wall planned there, until a wall is ordered on each.</summary>
public class GuideStep_Beacon : GuideStep_InsideAlert
{
    private const int MostTiles = 3;

    private List<Tile>? tiles;

    protected override GuidePointer? PointInside(Cave cave)
    {
        tiles ??= FindTiles(cave);
        int next = tiles.FindIndex(static tile => tile.data.type != TileType.wall);
        if (next < 0)
        {
            return null;
        }

        // A wall planned from another tile that runs over the marked one serves as well as one planned from it.
        BuildWallPanel panel = Canvas.buildWallPanel;
        return panel.Node.IsActive && (panel.activeTile == tiles[next] || tiles[next].data.previewBuild)
            ? GuidePointer.InPanel(panel.confirmInputListener, texts.confirmWall)
            : GuidePointer.InWorld(tiles[next], next == 0 ? spec.text : texts.nextWall);
    }

    private List<Tile> FindTiles(Cave cave) => Enumerable.Range(1, MostTiles)
        .Select(n => GuideMarker.FindTile(cave, $"{spec.markers}_{n}")).OfType<Tile>().ToList();
}
