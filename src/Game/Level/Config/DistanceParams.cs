namespace Lanterndeep.Game.Level.Config;

/// <summary>How far the camera may roam, in world units. A tile is one unit wide and high.</summary>
public sealed class DistanceParams
{
    public Vector2 mapSize;
    public Vector2 caveSize;
}
