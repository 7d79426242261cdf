namespace Lanterndeep.Base.Controllers;

/// <summary>
/// Moves and zooms the camera on its node, within bounds. Each feature has an authored switch and one ending in "Now"
/// for the moment; it works while both are on. Zoom is half the height of the view, in world units.
/// </summary>
public partial class BaseCamera2D : Component
{
    private const float FollowMargin = 3;

    public Camera cam = null!;
    public bool useScaledTime;

    public bool followX;
    public bool followY;
    public List<BasePlayer2D> players = [];

    public bool canMove;
    public bool canMoveNow = true;
    public bool boundX;
    public float leftBound;
    public float rightBound;
    public bool boundY;
    public float bottomBound;
    public float topBound;
    public float startPosX;
    public float startPosY;

    public bool canZoom;
    public bool canZoomNow = true;
    public bool boundZoom;
    public float zoomMin;
    public float zoomStart;
    public float zoomMax;
    public float zoomStep;

    private readonly CameraGlide move = new();
    private readonly CameraGlide zoom = new();

    /// <summary>The window's proportions in the last frame. Others may uncover what lies beyond the bounds.</summary>
    private float aspect;

    public bool IsMoving() => move.IsRunning;

    public bool IsZooming() => zoom.IsRunning;

    public void ResetCamera()
    {
        move.Stop();
        zoom.Stop();
        cam.OrthographicSize = zoomStart;
        Node.Position = new Vector2(startPosX, startPosY);
        BindCamera();
    }

    public virtual void ZoomIn(float n, float time) => ZoomCamera(cam.OrthographicSize - (zoomStep * n), time);

    public virtual void ZoomOut(float n, float time) => ZoomCamera(cam.OrthographicSize + (zoomStep * n), time);

    /// <summary>Zooms over some seconds, or at once for 0. Without the check no bound holds until it is done.</summary>
    public virtual void ZoomCamera(float newZoom, float time, bool checkBounds = true)
    {
        if (canZoom && canZoomNow)
        {
            cam.OrthographicSize = zoom.Start(new(cam.OrthographicSize), new(newZoom), time, checkBounds).X;
            BindCamera();
        }
    }

    /// <summary>Moves over some seconds, or at once for 0. Without the check no bound holds until it is done.</summary>
    public virtual void MoveCamera(Vector2 newPos, float time, bool checkBounds = true)
    {
        if (canMove && canMoveNow)
        {
            Node.Position = move.Start(Node.Position, newPos, time, checkBounds);
            BindCamera();
        }
    }

    /// <summary>Pushes the view back within its bounds, or centres it on them where it is the larger.</summary>
    public virtual void BindCamera()
    {
        if (move.SuspendsBounds || zoom.SuspendsBounds)
        {
            return;
        }

        if (boundZoom)
        {
            cam.OrthographicSize = MathF.Max(zoomMin, MathF.Min(zoomMax, cam.OrthographicSize));
        }

        Vector2 position = Node.Position;
        Node.Position = new Vector2(
            boundX ? Bind(position.X, cam.OrthographicSize * cam.Aspect, leftBound, rightBound) : position.X,
            boundY ? Bind(position.Y, cam.OrthographicSize, bottomBound, topBound) : position.Y);
    }

    /// <summary>Frames the living players on the axes that are followed.</summary>
    public virtual void FollowTargets()
    {
        if (!(followX || followY) || GetPlayersArea() is not { } area)
        {
            return;
        }

        float size = cam.OrthographicSize;
        Vector2 half = area.Grown(FollowMargin).Size / 2;
        cam.OrthographicSize = MathF.Max(followX ? half.X / cam.Aspect : size, followY ? half.Y : size);
        Node.Position = new Vector2(
            followX ? area.Center.X : Node.Position.X,
            followY ? area.Center.Y : Node.Position.Y);
        BindCamera();
    }

    protected override void OnCreate() => ResetCamera();

    protected override void OnFrame()
    {
        HandleInput();
        FollowTargets();
        bool reshaped = aspect != cam.Aspect;
        aspect = cam.Aspect;
        if (!IsMoving() && !IsZooming() && !reshaped)
        {
            return;
        }

        float seconds = Clock.Delta(useScaledTime);
        if (IsMoving())
        {
            Node.Position = move.Advance(seconds);
        }

        if (IsZooming())
        {
            cam.OrthographicSize = zoom.Advance(seconds).X;
        }

        BindCamera();
    }

    private static float Bind(float center, float halfView, float min, float max) =>
        2 * halfView > max - min ? (min + max) / 2 : MathUtil.Clamp(center, min + halfView, max - halfView);

    private Rect? GetPlayersArea()
    {
        Rect? area = null;
        foreach (BasePlayer2D player in players)
        {
            if (player != null && player.playing && !player.dead)
            {
                Rect spot = Rect.FromCenter(player.Node.Position, Vector2.Zero);
                area = area?.Union(spot) ?? spot;
            }
        }

        return area;
    }
}
