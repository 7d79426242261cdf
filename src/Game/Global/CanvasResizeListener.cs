namespace Lanterndeep.Game.Global;

/// <summary>Fits the interface to the screen when a scene opens, and again whenever the screen changes.</summary>
public sealed class CanvasResizeListener : Component
{
    private (Vector2 Size, Rect SafeArea) fitted;

    protected override void OnEnable() => Fit();

    protected override void OnFrame()
    {
        if (fitted != (Screen.Size, Screen.SafeArea))
        {
            Fit();
        }
    }

    private void Fit()
    {
        fitted = (Screen.Size, Screen.SafeArea);
        GlobalHub.Instance.ResizeWrapper();
    }
}
