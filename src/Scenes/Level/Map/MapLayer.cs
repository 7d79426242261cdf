namespace Lanterndeep.Scenes.Level.Map;

/// <summary>A picture of the landscape, or weather that drifts over it, or both.</summary>
public sealed class MapLayer
{
    public Sprite? sprite;
    public ParticleSpec? particles;

    /// <summary>Where its middle is.</summary>
    public Vector2 at;
    public float scale = 1;
    public Color tint = Color.White;

    /// <summary>
    /// How much it moves with the camera: 1 is the far sky, 0 the land, below 0 before the entrances.
    /// </summary>
    public float depth;
}
