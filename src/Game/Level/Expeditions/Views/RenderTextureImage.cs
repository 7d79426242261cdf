/*
 * Converts between screen pixels and world units for a camera shown in an interface image, and
 * turns pointer drags into camera moves. Show must come first, since the conversions read the
 * camera it stores. Each frame then refits the camera to the image before the pointer is handled,
 * so drags use the current scale.
 */
namespace Lanterndeep.Game.Level.Expeditions.Views;

/// <summary>The interface image that shows a camera's scene. Dragging it drags the camera.</summary>
public sealed class RenderTextureImage : Component
{
    public UiRect rectTransform = null!;
    public UiImage picture = null!;

    private RenderTextureCamera? renderTextureCamera;
    private bool mouseDown;
    private Vector2 mousePosDown;
    private float mouseMoved;

    /// <summary>World units for each pixel of the screen.</summary>
    public float WorldPerPixel =>
        2 * renderTextureCamera!.cam.OrthographicSize / MathF.Max(rectTransform.ScreenBounds.Height, 1);

    private Vector2 CameraPosition => renderTextureCamera!.Node.Position;

    public void Show(RenderTextureCamera camera)
    {
        renderTextureCamera = camera;
        picture.Texture = camera.cam.TargetTexture;
        camera.Fit(rectTransform.Size);
    }

    public Vector2 GetWorldMousePosition(Vector2 screen) =>
        ((screen - rectTransform.ScreenBounds.Center) * WorldPerPixel) + CameraPosition;

    public Vector2 GetUIPosition(Vector2 world) =>
        ((world - CameraPosition) / WorldPerPixel) + rectTransform.ScreenBounds.Center;

    protected override void OnDisable() => mouseDown = false;

    protected override void OnFrame()
    {
        if (renderTextureCamera != null)
        {
            renderTextureCamera.Fit(rectTransform.Size);
            CheckHits(renderTextureCamera, GlobalHub.Instance.inputLogic.GetPointerState());
        }
    }

    private void CheckHits(RenderTextureCamera camera, PointerState pointer)
    {
        if (pointer.down)
        {
            mouseDown = pointer.hoveringOverUI is [var top, ..] && top == Node;
            (mouseMoved, mousePosDown) = (0, pointer.position);
        }

        // Letting go ends the drag, wherever the pointer is by then.
        mouseDown &= pointer.down || pointer.holding;
        if (!mouseDown)
        {
            return;
        }

        // Adds up the path, not the distance from the start: 5 pixels out and 5 back count as 10.
        mouseMoved += Vector2.Distance(mousePosDown, pointer.position);
        if (mouseMoved > camera.dragTolerance)
        {
            // Old minus new, so the scene follows the pointer: at 0.02 units a pixel, 10 pixels
            // right shift the camera by -0.2.
            camera.Drag(GetWorldMousePosition(mousePosDown) - GetWorldMousePosition(pointer.position));
        }

        mousePosDown = pointer.position;
    }
}
