namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>Draws what lies on a tile or, faintly, what a worker is bringing to it.</summary>
public sealed class LayerResource(SpriteRenderer renderer)
{
    private const float ClaimedAlpha = 0.8f;
    private const float ComingAlpha = 0.1f;

    public void UpdateSprite(Tile tile)
    {
        ResourceContainer container = tile.container;
        (ResourceSpec? shown, float alpha) = container.HasAnyResource()
            ? (container.ResourceSpec, container.claimed ? ClaimedAlpha : 1)
            : (container.claimed ? tile.data.belongsToArea?.Product : null, ComingAlpha);
        renderer.Sprite = shown?.icon;
        renderer.Color = Color.White.WithAlpha(alpha);
        renderer.Enabled = shown != null;
    }
}
