namespace Lanterndeep.Game.MainMenu;

/// <summary>The menu's three framings: the whole cavern, the region map, and one region beside its panel.</summary>
public sealed class MainMenuCameraLogic : BaseCamera2D
{
    private float framedZoom;
    private float framedAspect;

    private static ConfigMainMenu Config => MainMenuHub.Instance.configMainMenu;

    /// <summary>The present zoom, without what a narrow screen adds to it.</summary>
    public float Zoom => cam.OrthographicSize / cam.NarrowScreenFactor();

    public void ZoomFar() => Frame(Config.camera_farZoom, Vector2.Zero);

    public void ZoomClose() => Frame(Config.camera_closeZoom, Vector2.Zero);

    /// <param name="region">The region to look at.</param>
    /// <param name="zoomLeft">It is to stand left of the middle.</param>
    public void ZoomSide(Region region, bool zoomLeft) => Frame(
        Config.camera_sideZoom,
        region.buttonAnchor.Position + new Vector2(Config.camera_sideOffsetX * (zoomLeft ? 1 : -1), 0));

    public override bool IsRayBlocked()
    {
        InputLogic input = GlobalHub.Instance.inputLogic;
        return !input.IsWorldInputEnabled() || input.GetPointerState().IsHoveringOverAnyUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        framedZoom = zoomStart;
        ZoomToFit(time: 0);
    }

    protected override void OnFrame()
    {
        if (cam.Aspect != framedAspect)
        {
            ZoomToFit(time: 0);
        }

        base.OnFrame();
    }

    private void Frame(float newZoom, Vector2 center)
    {
        framedZoom = newZoom;
        ZoomToFit(Config.camera_zoomTime);
        MoveCamera(center, Config.camera_zoomTime);
    }

    private void ZoomToFit(float time)
    {
        framedAspect = cam.Aspect;
        ZoomCamera(framedZoom * cam.NarrowScreenFactor(), time);
    }
}
