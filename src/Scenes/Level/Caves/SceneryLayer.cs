namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>Pictures strewn over one kind of ground. Overlapping ones join into rock that shows no grid.</summary>
public sealed class SceneryLayer
{
    /// <summary>Each cell takes one of these.</summary>
    public Sprite[] sprites = null!;
    public Ground on;

    /// <summary>
    /// The cells that take part, by their distance from other ground: 1 is beside it, 1.4 at its corner.
    /// </summary>
    public BaseRange depth = new(0, float.MaxValue);
    public float chance = 1;
    public BaseRange scale = new(1, 1);
    public Vector2 offset;

    /// <summary>How far a picture may stray from its cell.</summary>
    public float jitter;

    /// <summary>Half of the pictures are mirrored, which does not suit one that is lit from a side.</summary>
    public bool mirror;

    /// <summary>
    /// A picture also goes halfway to each neighbour of the same ground, which makes one smooth shape.
    /// </summary>
    public bool joined;

    /// <summary>The layer is left out of every cave but the boss cave.</summary>
    public bool bossOnly;
    public Color tint = Color.White;
    public bool additive;
}
