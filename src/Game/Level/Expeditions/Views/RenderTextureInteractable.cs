namespace Lanterndeep.Game.Level.Expeditions.Views;

/// <summary>
/// Something to press in a scene that is shown inside the interface. It keeps an unseen listener on the image, right
/// over itself, so that every input device reaches it like any other control.
/// </summary>
public abstract class RenderTextureInteractable : Component, IInputEventFiller
{
    public Template<InputListener> inputListenerPrefab = null!;

    /// <summary>The area that answers to a press, in world units.</summary>
    public Vector2 pressSize = Vector2.One;

    private RenderTextureImage? renderTextureImage;

    public InputListener inputListener { get; private set; } = null!;

    public virtual void OnFillerEnter(PointerState pointerState)
    {
    }

    public virtual void OnFillerExit(PointerState pointerState)
    {
    }

    public abstract void OnFillerPress(PointerState pointerState, bool doublePress);

    protected void Init(RenderTextureImage image)
    {
        renderTextureImage = image;
        inputListener = inputListenerPrefab.Instantiate(image.Node);
        inputListener.SetFiller(Node);
        UpdateInputListenerPosition();
    }

    // After the frame's steps, when both this and the camera have moved.
    protected override void OnAfterFrame() => UpdateInputListenerPosition();

    protected override void OnDestroy()
    {
        if (inputListener != null)
        {
            inputListener.Node.Destroy();
        }
    }

    private void UpdateInputListenerPosition()
    {
        if (renderTextureImage != null)
        {
            float pixelsPerUnit = MathF.Max(renderTextureImage.Node.Scale.Y, float.Epsilon);
            inputListener.Node.Rect().Size = pressSize / (renderTextureImage.WorldPerPixel * pixelsPerUnit);
            inputListener.Node.Position = renderTextureImage.GetUIPosition(Node.Position);
        }
    }
}
