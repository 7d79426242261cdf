namespace Lanterndeep.Game.Misc;

/// <summary>
/// The scene between scenes: keeps its indicator on its anchor, and fades the logo's embers with the logo.
/// </summary>
public sealed class LoadingLogic : Component
{
    public Camera cam = null!;
    public Node loadingObject = null!;
    public UiRect loadingPivot = null!;
    public BaseTransitionUI logoImageTransition = null!;
    public ParticleFade particleFade = null!;

    private bool fadingOut;

    protected override void OnStart() => Screen.Window.CursorConfined = false;

    protected override void OnFrame()
    {
        // Both leave by their transitions a moment before the scene does.
        if (loadingObject != null && loadingPivot != null)
        {
            loadingObject.Position = cam.ScreenToWorld(Utility.GetCenertRectPos(loadingPivot));
        }

        if (!fadingOut && logoImageTransition.onTransitionOut)
        {
            fadingOut = true;
            particleFade.FadeOut();
        }
    }
}
