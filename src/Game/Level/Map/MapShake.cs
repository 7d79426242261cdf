namespace Lanterndeep.Game.Level.Map;

/// <summary>
/// Shakes the view during a tremor. It carries the camera, which is cheaper than moving all the world.
/// </summary>
public sealed class MapShake : Component
{
    private const float ShareOfZoom = 0.01f;

    private float time;

    /// <summary>The throw of the present frame, as a share of the reach. It holds while the game is paused.</summary>
    private float throwShare;

    public void StartShake(float seconds) => time = seconds;

    protected override void OnFrame()
    {
        if (time <= 0)
        {
            return;
        }

        if (Hub.DeltaTime > 0)
        {
            time -= Hub.DeltaTime;
            throwShare = Rng.Value - 0.5f;
        }

        // The reach follows the zoom of this frame: a throw begun over the map, kept through a pause, would be ten
        // times too wide in a cave.
        float reach = Hub.uiLogic.cameraLogic.cam.OrthographicSize * ShareOfZoom;
        Node.LocalPosition = time > 0 ? new Vector2(reach * throwShare) : Vector2.Zero;
    }
}
