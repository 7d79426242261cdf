namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Tells the <see cref="ParallaxElement"/>s below it how far the camera is from the centre.</summary>
public sealed class ParallaxManager : Component
{
    public ParallaxConfig parallaxConfig = null!;

    /// <summary>The main camera when unset.</summary>
    public Camera? parallaxCamera;
    public Node parallaxCenter = null!;

    /// <summary>How far a layer of depth 1 is shifted now, in world units.</summary>
    public Vector2 GetShift()
    {
        // Looked up late, because the camera may come after this in its scene.
        parallaxCamera ??= Camera.Main;
        Vector2 offset = parallaxCamera != null ? parallaxCamera.Node.Position - parallaxCenter.Position : default;
        return Vector2.Clamp(offset, -parallaxConfig.size / 2, parallaxConfig.size / 2) * parallaxConfig.movement;
    }

    protected override void OnCreate() => Node
        .GetAllInChildren<ParallaxElement>(includeInactive: true)
        .ForEach(element => element.parallaxManager = this);
}
