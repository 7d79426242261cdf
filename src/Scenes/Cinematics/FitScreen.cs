namespace Lanterndeep.Scenes.Cinematics;

/// <summary>Zooms its node's camera so that a picture composed for 16:9 is whole on a screen of any shape.</summary>
public sealed class FitScreen(float halfHeight) : Component
{
    private Camera Camera => field ??= Node.Require<Camera>();

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Camera.OrthographicSize = halfHeight * Camera.NarrowScreenFactor();
}
