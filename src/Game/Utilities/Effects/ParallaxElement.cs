namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>A layer that goes along with the camera by its depth, and so seems far away.</summary>
public sealed class ParallaxElement : Component
{
    public ParallaxManager? parallaxManager;
    public bool moveX = true;
    public bool moveY = true;
    public float parallaxDepth;

    private Vector2 startPos;

    protected override void OnStart()
    {
        startPos = Node.LocalPosition;
        Enabled = parallaxManager != null && (moveX || moveY) && parallaxDepth != 0;
    }

    protected override void OnAfterFrame()
    {
        Vector2 scale = Node.Scale;
        if (parallaxManager != null && scale.X != 0 && scale.Y != 0)
        {
            var axes = new Vector2(moveX ? 1 : 0, moveY ? 1 : 0);
            Node.LocalPosition = startPos + (parallaxManager.GetShift() * axes * parallaxDepth / scale);
        }
    }
}
