namespace Lanterndeep.Scenes.Misc;

/// <summary>Zooms its node's camera so that a picture around it fills a screen of any shape.</summary>
public sealed class CoverScreen(Vector2 pictureSize) : Component
{
    private Camera Camera => field ??= Node.Require<Camera>();

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() =>
        Camera.OrthographicSize = MathF.Min(pictureSize.Y, pictureSize.X / Camera.Aspect) / 2;
}
