namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>Draws what lies on a tile, or what its area is about to get.</summary>
public sealed class LayerResource(SpriteRenderer renderer)
{
    public void UpdateSprite(Tile tile) => tile.container.ShowOn(renderer, tile.data.belongsToArea?.Product);
}
