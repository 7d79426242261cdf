namespace Lanterndeep.Game.Level.Map;

/// <summary>
/// Shakes the view during a tremor. It carries the camera, which is cheaper than moving all the world.
/// </summary>
public sealed class MapShake : Component
{
    private const float ShareOfZoom = 0.01f;

    private float time;

    public void StartShake(float seconds) => time = seconds;

    protected override void OnFrame()
    {
        if (time <= 0 || Hub.DeltaTime == 0)
        {
            return;
        }

        time -= Hub.DeltaTime;
        float reach = Hub.uiLogic.cameraLogic.cam.OrthographicSize * ShareOfZoom;
        Node.LocalPosition = time > 0 ? new Vector2(reach * (Rng.Value - 0.5f)) : Vector2.Zero;
    }
}
