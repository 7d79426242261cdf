namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>The area within which the camera shifts the layers, and how strongly on each axis.</summary>
public sealed class ParallaxConfig : Asset
{
    public Vector2 size;
    public Vector2 movement;
}
