/*
 * Keeps the camera moving by values that ReadKeys changes and Move applies. Drift, zoom and
 * followed worker stay set after the key press; a loss of camera control clears all three but
 * keeps the two factors.
 */
namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>A developer's aid for recording: the camera drifts, zooms or follows a worker by itself.</summary>
public sealed class CameraAutomation
{
    private const float FactorStep = 0.01f;
    private const float MaxFactor = 10;

    public Vector2 autoPan;

    /// <summary>Below zero zooms in.</summary>
    public float autoZoom;
    public float autoPanFactor = 0.1f;
    public float autoZoomFactor = 0.1f;
    public Worker? followingWorker;

    /// <summary>The numeric keypad pushes the drift in the direction of each key.</summary>
    internal void ReadKeys()
    {
        if (!Hub.uiLogic.CanSteerCamera)
        {
            (autoPan, autoZoom, followingWorker) = (Vector2.Zero, 0, null);
            return;
        }

        if (Keys.Pressed(Key.Keypad0, Key.Keypad5))
        {
            autoPan = Vector2.Zero;
        }

        // Corner keys count on both axes: 9 adds 1 to X and to Y, while 3 adds 1 to X and takes 1
        // from Y.
        autoPan.X += Push(Key.Keypad3, Key.Keypad6, Key.Keypad9) - Push(Key.Keypad1, Key.Keypad4, Key.Keypad7);
        autoPan.Y += Push(Key.Keypad7, Key.Keypad8, Key.Keypad9) - Push(Key.Keypad1, Key.Keypad2, Key.Keypad3);
        autoZoom += Push(Key.KeypadMinus) - Push(Key.KeypadPlus);
        if (Keys.Pressed(Key.Keypad0, Key.KeypadPeriod))
        {
            autoZoom = 0;
        }

        // A reference, so that the clamped result lands in the chosen field itself.
        ref float factor = ref Keys.Shift ? ref autoZoomFactor : ref autoPanFactor;
        factor = Math.Clamp(factor + (FactorStep * (Push(Key.KeypadMultiply) - Push(Key.KeypadDivide))), 0, MaxFactor);
        if (Keys.Pressed(Key.F))
        {
            followingWorker = followingWorker == null
                ? Hub.uiLogic.FindClosestWorkerToPos(DeveloperKeys.PointerInWorld)
                : null;
        }
    }

    internal void Move()
    {
        LevelCameraLogic camera = Hub.uiLogic.cameraLogic;
        // The longer axis sets the speed, so a diagonal is no faster: at a factor of 0.1, both (2,
        // 0) and (2, 2) give a pan of length 0.1.
        float strength = Math.Max(Math.Abs(autoPan.X), Math.Abs(autoPan.Y));
        Hub.uiLogic.PanCamera(autoPan.Normalized() * (autoPanFactor * strength / 2));
        if (autoZoom != 0)
        {
            camera.ZoomOut(autoZoomFactor * Hub.UnscaledDeltaTime * autoZoom, 0);
        }

        Cave? cave = Hub.cavesLogic.selectedCave;
        if (followingWorker != null && cave != null && followingWorker.data.cave == cave)
        {
            camera.MoveCamera(followingWorker.Node.Position, 0, true);
        }
        else
        {
            // Forgotten altogether, so a worker who leaves the selected cave is not followed again
            // on return.
            followingWorker = null;
        }
    }

    private static int Push(params ReadOnlySpan<Key> keys) => Keys.Pressed(keys) ? 1 : 0;
}
