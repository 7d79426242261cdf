namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>What lies on a tile.</summary>
public sealed class TileResourceContainer : ResourceContainer
{
    public Tile tile = null!;

    public override void UpdateContainer() => tile.UpdateResource();
}
