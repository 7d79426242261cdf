namespace Lanterndeep.Engine.Drawing.World;

/// <summary>An upright orthographic view of the world, centred on its node. Screen points have y up.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.TargetTexture == null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Only in a texture can it be see-through.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each node layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>The look of the picture on the screen; none leaves it as drawn.</summary>
    public PostProcessProfile? PostProcess { get; set; }

    /// <summary>Sprites below this sorting order seldom change, so one picture of them may serve many frames.</summary>
    public int? BackdropOrder { get; set; }

    /// <summary>
    /// Inactive nodes that the camera will cut to, or that will soon come into its view. Their pictures are painted
    /// while the scene loads and as it plays, the first of them before the others.
    /// </summary>
    public List<Node> Upcoming { get; } = [];

    /// <summary>When set, the camera is seen in the images that show this texture instead of on the screen.</summary>
    public RenderTexture? TargetTexture
    {
        get;
        set
        {
            field?.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    public Vector2 PixelSize => TargetTexture?.Size ?? Screen.Size;

    public float PixelWidth => PixelSize.X;

    public float PixelHeight => PixelSize.Y;

    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => ViewAt(Aspect);

    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => View.Min + (viewport * View.Size);

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * PixelSize;

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / PixelSize);

    /// <summary>
    /// Replaces the list's contents with what the camera shows now: the drawables on its layers that touch its view,
    /// back to front. Those hidden by their colour are among them.
    /// </summary>
    public void FindDrawn(List<Drawable> into) => Stage.Current.Painter.FindDrawn(View, CullingMask, into);

    /// <summary>Draws the view into a rectangle of the batch's pixels, to which the canvas is clipped.</summary>
    internal void Draw(SpriteBatch batch, in Rect pixels, int lowestOrder = int.MinValue)
    {
        if (pixels.Height > 0 && OrthographicSize > 0)
        {
            Rect view = ViewAt(pixels.Width / pixels.Height);
            Stage.Current.Painter.Paint(batch, view, pixels, CullingMask, (lowestOrder, int.MaxValue));
        }
    }

    /// <summary>Asks a rehearsing batch for the pictures in view.</summary>
    internal void Rehearse(SpriteBatch batch) => Draw(batch, new Rect(0, 0, batch.Size.X, batch.Size.Y));

    /// <summary>
    /// Asks a preparing batch for the pictures of the next node to be cut to, so that they are painted in the
    /// background while the present one plays. One at a time, because a film's pictures may not all fit in memory.
    /// </summary>
    internal void PrepareUpcoming(SpriteBatch batch)
    {
        Upcoming.RemoveAll(static node => node.IsActive);
        if (Upcoming.Count > 0)
        {
            Prepare(batch, Upcoming[0].GetAllInChildren<SpriteRenderer>(includeInactive: true), visibleOnly: false);
        }
    }

    /// <summary>
    /// Asks a preparing batch for what this camera will see when the scene that is still being loaded under
    /// <paramref name="root"/> begins: what lies in view and will be active, and the first node to be cut to.
    /// </summary>
    internal void PrepareFirstView(SpriteBatch batch, Node root)
    {
        IEnumerable<SpriteRenderer> shown = root.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Where(sprite => WillBeActive(sprite.Node, root));
        Prepare(batch, shown, visibleOnly: true);
        if (Upcoming.Count > 0)
        {
            Prepare(batch, Upcoming[0].GetAllInChildren<SpriteRenderer>(includeInactive: true), visibleOnly: false);
        }
    }

    private static bool WillBeActive(Node node, Node root)
    {
        for (Node? at = node; at != null && at != root; at = at.Parent)
        {
            if (!at.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }

    private void Prepare(SpriteBatch batch, IEnumerable<SpriteRenderer> sprites, bool visibleOnly)
    {
        Rect view = View;
        var worldToPixels = Matrix3x2.CreateScale(batch.Size.Y / view.Height);
        foreach (SpriteRenderer sprite in sprites)
        {
            if (sprite.Enabled && (!visibleOnly || sprite.Bounds.Overlaps(view)))
            {
                batch.Transform = sprite.Node.LocalToWorld * worldToPixels;
                sprite.Draw(batch);
            }
        }
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Rect ViewAt(float aspect) => Rect.FromCenter(Node.Position, new Vector2(aspect, 1) * 2 * OrthographicSize);
}
