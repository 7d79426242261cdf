namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>The top of an explored cave's scenery and objects.</summary>
public sealed class CaveLayout : Component
{
    /// <summary>The parent of tiles, area markers and lava.</summary>
    public Node tileMapLayer = null!;

    /// <summary>The parent of doors and structures.</summary>
    public Node structuresLayer = null!;

    /// <summary>The middle of the lane between spawn and reactor.</summary>
    public Node siegeZoomPos = null!;
}
