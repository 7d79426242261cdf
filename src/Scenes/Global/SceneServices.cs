namespace Lanterndeep.Scenes.Global;

/// <summary>Gives a scene its <see cref="GlobalHub"/>: input, a canvas, tooltips and the gamepad's cursor.</summary>
public static class SceneServices
{
    private const float CursorFadeTime = 0.12f;

    /// <summary>The tooltips and the cursor lie over every canvas of the scene.</summary>
    private const int OverlayOrder = 100;

    /// <summary>
    /// Call this first, so that input runs before whatever reads it. The scene's interface then goes under the hub's
    /// <see cref="GlobalHub.wrapperRect"/>.
    /// </summary>
    /// <param name="root">The top of the scene.</param>
    /// <param name="cam">The camera that shows the world.</param>
    /// <param name="input">The scene's own kind of input logic, if it has one.</param>
    public static GlobalHub AddServices(this Node root, Camera cam, InputLogic? input = null)
    {
        input ??= new InputLogic();
        GlobalHub hub = root.AddChild("GlobalHub").Add(new GlobalHub { inputLogic = input }).With(input);
        hub.canvas = root.AddChild("Canvas").Add<UiCanvas>();
        hub.wrapperRect = hub.canvas.AddChild("SafeArea").Rect();
        hub.wrapperRect.AnchorMin = hub.wrapperRect.AnchorMax = hub.wrapperRect.Pivot = Vector2.Zero;
        hub.canvas.Node.Add<CanvasResizeListener>();

        UiCanvas overlay = root.AddChild("Overlay").Add(new UiCanvas { Order = OverlayOrder });
        input.cam = cam;
        input.tooltipsPanel = overlay.AddChild("Tooltips").Rect().Node.Add<TooltipsPanel>();
        input.gamepadCursorVisual = overlay.AddChild(GamepadCursor());
        return hub;
    }

    private static GamepadCursorVisual GamepadCursor()
    {
        Node node = new Node("GamepadCursor").Inactive();
        return node.Add(new GamepadCursorVisual
        {
            cursorImage = node.Add<UiImage>(),
            transitionUI = node.Add(
                new BaseTransitionUI { transitionInTime = CursorFadeTime, transitionOutTime = CursorFadeTime }),
        });
    }
}
