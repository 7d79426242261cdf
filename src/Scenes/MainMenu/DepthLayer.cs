namespace Lanterndeep.Scenes.MainMenu;

/// <summary>
/// A layer of the menu's scenery. The deeper it lies, the more it goes along with the camera's moves and zooms; and
/// it sways a little, with the mouse and by itself.
/// </summary>
/// <param name="depth">0 lies in the world, 1 is infinitely far, and below 0 is the foreground.</param>
public sealed class DepthLayer(float depth) : Component
{
    private const float SwayReach = 0.3f;
    private const float SwayFollowRate = 2.5f;
    private const float DriftPace = 0.25f;

    private Vector2 sway;

    /// <summary>Where it stands in the far framing. It comes to the middle as the camera closes in.</summary>
    public Vector2 FarPlace { get; init; }

    /// <summary>
    /// Stands where the camera's framing puts it. The menu's builder calls this too, so that the pictures painted while
    /// the menu loads are those of its first view.
    /// </summary>
    public void Place(MainMenuHub hub)
    {
        float far = hub.configMainMenu.camera_farZoom;
        float close = hub.configMainMenu.camera_closeZoom;
        float zoom = hub.cameraLogic.Zoom;
        float farness = MathUtil.Clamp01((zoom - close) / (far - close));
        Node.LocalPosition = ((hub.cam.Node.Position + (sway * SwayReach)) * depth) + (FarPlace * farness);

        // Layers behind the world and in front of it are drawn to fill the far framing.
        Node.LocalScale = new Vector2(depth == 0 ? 1 : float.Lerp(far, zoom, depth) / close);
    }

    protected override void OnAfterFrame()
    {
        sway = Vector2.Lerp(sway, WantedSway(), MathUtil.Clamp01(SwayFollowRate * Clock.DeltaTime));
        Place(MainMenuHub.Instance);
    }

    private static Vector2 WantedSway()
    {
        var drift = new Vector2(MathF.Sin((float)Clock.RealTime * DriftPace), 0);
        return GlobalHub.Instance.IsMouseKeyboard
            ? drift + (2 * BaseInputWrapper.GetMousePosition() / Screen.Size) - Vector2.One
            : drift;
    }
}
