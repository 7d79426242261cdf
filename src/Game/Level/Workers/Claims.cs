namespace Lanterndeep.Game.Level.Workers;

/// <summary>A claim keeps other workers away from a tile or a container, and may change how it is drawn.</summary>
internal static class Claims
{
    public static void SetClaimed(this Tile tile, bool claimed)
    {
        tile.data.claimed = claimed;
        tile.UpdateTile();
    }

    public static void SetClaimed(this ResourceContainer container, bool claimed)
    {
        container.claimed = claimed;
        container.UpdateContainer();
    }
}
