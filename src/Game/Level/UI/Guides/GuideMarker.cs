namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Names the tile under it, so that a guide can point there.</summary>
public sealed class GuideMarker : Component
{
    public string id = "";

    public static Tile? FindTile(Cave cave, string id) =>
        cave.Node.GetAllInChildren<GuideMarker>(includeInactive: true).Find(marker => marker.id == id) is { } found
            ? cave.tileMap.GetTileAtPos(found.Node.Position)
            : null;
}
