namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>The pictures of debris, and of walls in each of their states.</summary>
public sealed class TileLooks : Asset
{
    public Sprite[] debris = null!;
    public WallLook built = null!;
    public WallLook builtLit = null!;
    public WallLook metal = null!;
    public WallLook metalLit = null!;

    /// <summary>A wall that is only planned or ordered.</summary>
    public WallLook planned = null!;
}
