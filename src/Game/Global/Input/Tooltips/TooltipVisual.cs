namespace Lanterndeep.Game.Global.Input.Tooltips;

/// <summary>
/// The top of a tooltip. It is placed beside the pointer once, turned away from the screen's edges, clear of its control
/// and, for a control near a panel's edge, outside the panel; or, for a control that asks for it, beside the control.
/// </summary>
public abstract class TooltipVisual : Component
{
    /// <summary>The share of the screen along each edge in which a tooltip turns inwards.</summary>
    private const float EdgeBand = 0.2f;
    private const float GapBelow = 25;
    private const float GapAbove = 10;

    /// <summary>
    /// How far past the control a panel's edge may lie for the tooltip to go outside the panel. A control deeper in
    /// keeps its tooltip beside it, where the eye is.
    /// </summary>
    private const float FrameReach = 40;

    public UiRect panelBack = null!;

    /// <summary>While the pointer is on this node the tooltip stays. Without it, it is never hovered.</summary>
    public Node? hoverPanel;

    private Node? follow;
    private InputListener? inputListener;

    /// <param name="listener">The element that owns the tooltip, if one does: it is told when the tooltip goes.</param>
    public void Init(Node followed, InputListener? listener)
    {
        follow = followed;
        inputListener = listener;
        Follow();
    }

    public void Follow()
    {
        if (follow == null)
        {
            StopTooltip();
            return;
        }

        if (inputListener is { tooltipBeside: true })
        {
            if (follow.Get<UiRect>() is { } own)
            {
                PlaceBeside(own);
                return;
            }

            if (ControlBounds() is { } hit)
            {
                PlaceBesideInWorld(hit);
                return;
            }
        }

        Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
        Vector2 place = pointer / Screen.Size;

        // A finger would cover a tooltip below it.
        bool below = place.Y > (GlobalHub.Instance.IsTouch ? 1 - EdgeBand : EdgeBand);
        float y = below ? pointer.Y - GapBelow : pointer.Y + GapAbove;

        // Clear of the control as well as of the pointer, so that the tooltip hides neither; and for a control in a
        // panel, outside the panel's frame by its nearer edge, so that it hides nothing that the panel says.
        Rect? frame = follow.GetInParents<PanelFrame>()?.Node.Get<UiRect>()?.ScreenBounds;
        if (ControlBounds() is { } bounds)
        {
            y = below ? MathF.Min(y, bounds.Bottom - GapAbove) : MathF.Max(y, bounds.Top + GapAbove);
        }

        if (frame is { } edge && OutsideFrame(edge, pointer) is { } outside
            && Past(outside, ControlBounds() ?? new Rect(pointer.X, pointer.Y, 0, 0)) <= FrameReach)
        {
            (below, y) = outside;
        }

        panelBack.Pivot = new Vector2(place.X < EdgeBand ? 0 : place.X < 1 - EdgeBand ? 0.5f : 1, below ? 1 : 0);
        panelBack.AnchoredPosition = Vector2.Zero;
        Node.Position = new Vector2(pointer.X, y);
    }

    /// <summary>How far a place outside a panel's frame lies past the control's edge on that side.</summary>
    private static float Past((bool Below, float Y) outside, Rect control) =>
        outside.Below ? control.Bottom - outside.Y : outside.Y - control.Top;

    /// <summary>Level with the control, on the side of the screen's middle, past all that hangs from the control.</summary>
    private void PlaceBeside(UiRect control)
    {
        Rect whole = control.ScreenBounds;
        foreach (Node? group in (Node?[])[follow, inputListener?.tooltipBesideOf])
        {
            if (group?.Get<UiRect>() is { } rect)
            {
                whole = whole.Union(rect.ScreenBounds);
            }

            foreach (UiRect part in group?.GetAllInChildren<UiRect>() ?? [])
            {
                whole = whole.Union(part.ScreenBounds);
            }
        }

        bool toLeft = whole.Center.X > Screen.Width / 2;
        panelBack.Pivot = new Vector2(toLeft ? 1 : 0, 0.5f);
        panelBack.AnchoredPosition = Vector2.Zero;
        Node.Position = new Vector2(toLeft ? whole.Left - GapAbove : whole.Right + GapAbove, control.ScreenBounds.Center.Y);
    }

    /// <summary>
    /// Level with a button on a thing in the world, on the side away from the thing it belongs to, so that the tooltip
    /// hides neither; towards the screen's middle where that side has no room.
    /// </summary>
    private void PlaceBesideInWorld(Rect hit)
    {
        Camera cam = GlobalHub.Instance.inputLogic.cam;
        float owner = follow!.Parent is { } parent ? cam.WorldToScreen(parent.Position).X : Screen.Width / 2f;
        bool toLeft = hit.Center.X < owner;
        if (toLeft ? hit.Left < EdgeBand * Screen.Width : hit.Right > (1 - EdgeBand) * Screen.Width)
        {
            toLeft = !toLeft;
        }

        panelBack.Pivot = new Vector2(toLeft ? 1 : 0, 0.5f);
        panelBack.AnchoredPosition = Vector2.Zero;
        Node.Position = new Vector2(toLeft ? hit.Left - GapAbove : hit.Right + GapAbove, hit.Center.Y);
    }

    /// <summary>Where the control is on the screen: its rectangle, or for a thing in the world its hit area.</summary>
    private Rect? ControlBounds()
    {
        if (follow!.Get<UiRect>() is { } control)
        {
            return control.ScreenBounds;
        }

        if (inputListener?.physicCollider is { Enabled: true } collider)
        {
            Camera cam = GlobalHub.Instance.inputLogic.cam;
            Rect world = collider.Bounds;
            return Rect.FromMinMax(cam.WorldToScreen(world.Min), cam.WorldToScreen(world.Max));
        }

        return null;
    }

    /// <summary>Beyond the frame's edge nearer the pointer, or the other one, where a band of the screen is left.</summary>
    private static (bool Below, float Y)? OutsideFrame(Rect frame, Vector2 pointer)
    {
        float room = EdgeBand * Screen.Height;
        bool fitsBelow = frame.Bottom > room;
        bool fitsAbove = Screen.Height - frame.Top > room;
        bool nearerBottom = pointer.Y - frame.Bottom < frame.Top - pointer.Y;
        return (nearerBottom && fitsBelow) || (!fitsAbove && fitsBelow) ? (true, frame.Bottom - GapAbove)
            : fitsAbove ? (false, frame.Top + GapAbove)
            : null;
    }

    public bool IsHovering() =>
        hoverPanel != null && GlobalHub.Instance.inputLogic.GetPointerState().IsHoveringOverUI(hoverPanel);

    public void StopTooltip()
    {
        if (inputListener != null)
        {
            inputListener.TooltipDestroyed();
        }

        Node.Destroy();
    }
}
