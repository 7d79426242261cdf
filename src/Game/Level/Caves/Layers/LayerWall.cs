/*
 * Draws a wall from the tile's state and its four neighbours. UpdateSprite picks a look, has it
 * choose and turn the beams, then tints and shows the parts, so a change to one tile means
 * redrawing its neighbours too.
 */
namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>Draws a wall: a post, beams to the neighbours that it joins and, when lit, a glow on the floor.</summary>
public sealed class LayerWall(SpriteRenderer glow, SpriteRenderer beams, SpriteRenderer post, TileLooks looks)
{
    public void UpdateSprite(Tile tile)
    {
        TileData data = tile.data;
        bool shown = tile.IsWall() || data.previewBuild;
        // A preview never counts as lit, even on a tile that the light reaches.
        bool lit = shown && data.isConnectedToLight && !data.previewBuild;
        if (shown)
        {
            // Planned comes first, so an ordered metal wall still looks planned.
            WallLook look = data.buildWall || data.previewBuild ? looks.planned
                : data.isMetal ? (lit ? looks.metalLit : looks.metal)
                : (lit ? looks.builtLit : looks.built);
            (beams.Sprite, beams.Node.LocalAngle) = look.Beams(
                CanConnectToTile(tile, Directions.Left),
                CanConnectToTile(tile, Directions.Right),
                CanConnectToTile(tile, Directions.Up),
                CanConnectToTile(tile, Directions.Down));
            post.Sprite = look.post;
            ColorParams colors = Hub.configUI.colorParams;
            beams.Color = post.Color = lit ? colors.wallConnectedColor : colors.wallDisconnectedColor;
        }

        glow.Enabled = lit;
        beams.Enabled = post.Enabled = shown;
    }

    /// <summary>
    /// Previewed neighbours join as well, so a planned row shows connected. Neighbours only left
    /// and right give a line turned by 90; a missing neighbour gives no beam.
    /// </summary>
    private static bool CanConnectToTile(Tile tile, Vector2Int side) =>
        tile.Neighbour(side) is { } neighbour && (neighbour.IsLightConductor() || neighbour.data.previewBuild);
}
