/*
 * Shows one badge for a tile's wall order, coloured and drawn by its kind, and hides it when there
 * is none.
 */
namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>Draws the badge of a wall order that is still to be carried out.</summary>
public sealed class LayerTool(SpriteRenderer backSpriteRenderer, SpriteRenderer iconSpriteRenderer)
{
    public void UpdateSprite(Tile tile)
    {
        // Build wins if both flags are set. Without an order, the old colour and icon stay behind
        // the disabled renderers.
        bool build = tile.data.buildWall;
        bool ordered = build || tile.data.demolishWall;
        if (ordered)
        {
            ConfigUI config = Hub.configUI;
            backSpriteRenderer.Color = build ? config.colorParams.buildIconColor : config.colorParams.demolishIconColor;
            iconSpriteRenderer.Sprite = build ? config.iconParams.buildQueueIcon : config.iconParams.demolishQueueIcon;
        }

        backSpriteRenderer.Enabled = iconSpriteRenderer.Enabled = ordered;
    }
}
