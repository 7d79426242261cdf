namespace Lanterndeep.Scenes.Level.Map;

/// <summary>
/// A region's world map. Places on it are given as in a picture 2880 by 1200 units large, with y down.
/// </summary>
public sealed class WorldMapSpec
{
    /// <summary>From the back to the front.</summary>
    public List<MapLayer> layers = [];

    /// <summary>The level begins in the first.</summary>
    public List<MapPlace> places = [];

    /// <summary>What the Gloom has grown beside each entrance, until that is cleaned.</summary>
    public Sprite blight = null!;
}
