namespace Lanterndeep.Game.Level.Expeditions.Views;

/// <summary>The camera of a scene that is shown inside the interface. It keeps its view within bounds.</summary>
public sealed class RenderTextureCamera : Component
{
    public Camera cam = null!;

    /// <summary>The size of the world that is in view whatever the image's proportions.</summary>
    public Vector2 leastView;
    public bool canDrag;

    /// <summary>How far a press travels on the screen before it becomes a drag.</summary>
    public float dragTolerance;

    /// <summary>The part of the world that may be shown, if that is limited.</summary>
    public Rect? bounds;

    /// <summary>Takes on the proportions of the image that shows it.</summary>
    public void Fit(Vector2 imageSize)
    {
        cam.TargetTexture!.Size = Vector2.Max(imageSize, Vector2.One);
        cam.OrthographicSize = MathF.Max(leastView.Y, leastView.X / cam.Aspect) / 2;
        BindCamera();
    }

    public void MoveTo(Vector2 position)
    {
        Node.Position = position;
        BindCamera();
    }

    public void Drag(Vector2 offset)
    {
        if (canDrag)
        {
            MoveTo(Node.Position + offset);
        }
    }

    /// <summary>Pushes the view back inside its bounds, or centres it on them where they are the smaller.</summary>
    private void BindCamera()
    {
        if (bounds is { } area)
        {
            Vector2 play = Vector2.Max(area.Size - cam.View.Size, Vector2.Zero);
            Node.Position = Rect.FromCenter(area.Center, play).Clamp(Node.Position);
        }
    }
}
