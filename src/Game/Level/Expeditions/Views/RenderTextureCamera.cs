namespace Lanterndeep.Game.Level.Expeditions.Views;

/// <summary>The camera of a scene that is shown inside the interface. It keeps its view within bounds.</summary>
public sealed class RenderTextureCamera : Component
{
    public Camera cam = null!;
    public bool canDrag;

    /// <summary>How far a press travels on the screen before it becomes a drag.</summary>
    public float dragTolerance;

    /// <summary>The part of the world that may be shown, if that is limited.</summary>
    public Rect? bounds;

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
    public void BindCamera()
    {
        if (bounds is { } area)
        {
            Vector2 play = Vector2.Max(area.Size - cam.View.Size, Vector2.Zero);
            Node.Position = Rect.FromCenter(area.Center, play).Clamp(Node.Position);
        }
    }
}
