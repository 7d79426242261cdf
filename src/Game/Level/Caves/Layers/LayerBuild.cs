/*
 * Shows or hides one tile's debris according to its isDebris flag.
 */
namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>Draws the debris on a tile.</summary>
public sealed class LayerBuild(SpriteRenderer renderer, IReadOnlyList<Sprite> debrisSprites)
{
    public void UpdateSprite(Tile tile)
    {
        if (tile.data.isDebris)
        {
            // The position picks the picture, so a tile keeps its own: with 3 sprites, tile (2, 5)
            // gets 7 % 3 = 1.
            renderer.Sprite = debrisSprites[(tile.data.pos.X + tile.data.pos.Y) % debrisSprites.Count];
        }

        renderer.Enabled = tile.data.isDebris;
    }
}
