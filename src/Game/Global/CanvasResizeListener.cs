namespace Lanterndeep.Game.Global;

/// <summary>Fits the interface to the screen when a scene opens, and again whenever the screen changes.</summary>
public sealed class CanvasResizeListener : Component
{
    private (Vector2 Size, Rect SafeArea, float Scale) fitted;

    // The canvas takes its new scale only when the next frame begins, so that counts as a change too.
    private (Vector2, Rect, float) Shape => (Screen.Size, Screen.SafeArea, Node.LocalScale.X);

    protected override void OnEnable() => Fit();

    protected override void OnFrame()
    {
        if (fitted != Shape)
        {
            Fit();
        }
    }

    private void Fit()
    {
        fitted = Shape;
        GlobalHub.Instance.ResizeWrapper();
    }
}
