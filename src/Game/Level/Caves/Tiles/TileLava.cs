/*
 * Runs two countdowns on each UpdateLava, one that repeats and tries to spread, and one that ends
 * the lava. Init enters it in the cave's lavaTiles and StopLava takes it out, so an update can
 * change that collection.
 */
namespace Lanterndeep.Game.Level.Caves.Tiles;

/// <summary>Burns on one tile, spreading to its neighbours until it runs out or is doused.</summary>
public sealed class TileLava : Component
{
    private float stopTime;
    private float spreadTime;
    /// <summary>
    /// Counts rounds of spreading, even those in which no neighbour caught fire.
    /// </summary>
    private int expanded;
    private int maxExpands;

    public Tile tile { get; private set; } = null!;

    private static LavaParams Params => Hub.configLevel.lavaParams;

    public void Init(Tile tile, int maxExpands)
    {
        this.tile = tile;
        this.maxExpands = maxExpands;
        spreadTime = Params.spreadTime.GetRandom();
        stopTime = Params.stopTime.GetRandom();
        tile.data.cave.data.lavaTiles.Add(this);
    }

    public void UpdateLava()
    {
        spreadTime -= Hub.DeltaTime;
        if (spreadTime <= 0)
        {
            spreadTime = Params.spreadTime.GetRandom();
            SpreadLava();
        }

        stopTime -= Hub.DeltaTime;
        if (stopTime <= 0)
        {
            StopLava();
        }
    }

    public void StopLava()
    {
        tile.data.cave.data.lavaTiles.Remove(this);
        // Tile.IsBlocked tests this field, so clearing it frees the tile.
        tile.data.lava = null;
        tile.RequestUpdate();
        Node.Destroy();
    }

    private void SpreadLava()
    {
        if (expanded >= maxExpands)
        {
            return;
        }

        expanded++;
        foreach (Vector2Int side in Directions.Sides)
        {
            if (tile.Neighbour(side) is { } neighbour && Rng.Value < Params.spreadProbability)
            {
                // The smaller allowance bounds the reach: from 2, neighbours get 1 and theirs 0,
                // which spreads no further. StartLava ignores blocked tiles, including burning
                // ones.
                neighbour.StartLava(maxExpands - 1);
            }
        }
    }
}
