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

    /// <summary>
    /// Once filled, and so of its final size: a tooltip that lies over a text near its control (a panel's title, the
    /// figures that it explains, a bar of the HUD) goes to the first side of the control where it hides no text and
    /// stays on the screen: below, above, left, right. Where no side is clear it stays where it was put.
    /// </summary>
    public void KeepOffTexts()
    {
        if (follow?.Get<UiRect>() is not { } own)
        {
            return;
        }

        Rect control = inputListener is { tooltipBeside: true } ? WholeOf(own) : own.ScreenBounds;
        List<Rect> texts = TextsAround(follow);
        if (!Hides(panelBack.ScreenBounds, texts))
        {
            return;
        }

        List<Rect> others = ControlsAround(follow);

        (Vector2 pivot, Vector2 position) = (panelBack.Pivot, Node.Position);
        float across = control.Center.X / Screen.Width;
        float pivotX = across < EdgeBand ? 0 : across < 1 - EdgeBand ? 0.5f : 1;
        (Vector2 Pivot, Vector2 At)[] sides =
        [
            (new(pivotX, 1), new(control.Center.X, control.Bottom - GapAbove)),
            (new(pivotX, 0), new(control.Center.X, control.Top + GapAbove)),
            (new(1, 0.5f), new(control.Left - GapAbove, control.Center.Y)),
            (new(0, 0.5f), new(control.Right + GapAbove, control.Center.Y)),
        ];
        Rect screen = new(0, 0, Screen.Width, Screen.Height);
        float least = Covered(panelBack.ScreenBounds, texts);
        foreach ((Vector2 side, Vector2 at) in sides)
        {
            panelBack.Pivot = side;
            Node.Position = at;
            Rect box = panelBack.ScreenBounds;
            if (!screen.Contains(box.Min) || !screen.Contains(box.Max) || box.Grown(-1).Overlaps(control)
                || others.Exists(other => box.Grown(-1).Overlaps(other)))
            {
                continue;
            }

            if (!Hides(box, texts))
            {
                return;
            }

            // Where every side hides some text, the one that hides the least.
            if (Covered(box, texts) < least)
            {
                (least, pivot, position) = (Covered(box, texts), side, at);
            }
        }

        (panelBack.Pivot, Node.Position) = (pivot, position);
    }

    private static float Covered(Rect box, List<Rect> texts) => texts.Sum(text =>
        MathF.Max(0, MathF.Min(box.Right, text.Right) - MathF.Max(box.X, text.X))
        * MathF.Max(0, MathF.Min(box.Top, text.Top) - MathF.Max(box.Y, text.Y)));

    /// <summary>
    /// Where the texts are that a tooltip of this control should leave readable: those of its panel that no control
    /// owns (titles, descriptions, figures), or, for a control outside any panel, every text of its screen. The
    /// control's own texts, and the tooltips', do not count.
    /// </summary>
    public static List<Rect> TextsAround(Node control)
    {
        (Node? frame, Node scope, Node owner) = Surroundings(control);
        // In a row of counters or of options a tooltip cannot help lying over the neighbours.
        Node row = owner.Parent ?? owner;
        List<Rect> texts = [];
        foreach (Label label in scope.GetAllInChildren<Label>())
        {
            bool owned = label.Node.GetInParents<InputListener>() != null || IsNeighbour(label.Node, row);
            if (label.Node.IsActive && label.Enabled && label.Text.Length > 0 && label.Color.A > 0
                && !label.Node.IsWithin(owner) && label.Node.GetInParents<TooltipVisual>() == null
                && !(owned && (frame != null || label.Node.IsWithin(row))))
            {
                texts.Add(InkOf(label));
            }
        }

        return texts;
    }

    /// <summary>
    /// The other controls that a tooltip moved off a text must not cover instead: all of the screen's but its own, or
    /// of the panel's but for the control's neighbours in its row, where a tooltip cannot help lying.
    /// </summary>
    private static List<Rect> ControlsAround(Node control)
    {
        (Node? frame, Node scope, Node owner) = Surroundings(control);
        Node row = frame == null ? control : owner.Parent ?? owner;
        List<Rect> others = [];
        foreach (InputListener listener in scope.GetAllInChildren<InputListener>())
        {
            if (listener.Node.IsActive && listener.isUI && !listener.Node.IsWithin(row)
                && listener.Node.GetInParents<TooltipVisual>() == null && listener.Node.Get<UiRect>() is { } rect)
            {
                others.Add(rect.ScreenBounds);
            }
        }

        return others;
    }

    /// <summary>
    /// What a control's tooltip is placed among: the panel that holds the control, if any; the part of the screen looked
    /// over, which is the panel or else the whole interface above the control; and the object that the control belongs
    /// to, such as the board with its title for an item on a board.
    /// </summary>
    private static (Node? Frame, Node Scope, Node Owner) Surroundings(Node control)
    {
        Node? frame = control.GetInParents<PanelFrame>()?.Node;
        Node scope = frame ?? control;
        while (frame == null && scope.Parent?.Get<UiRect>() != null)
        {
            scope = scope.Parent;
        }

        Node owner = control.GetInParents<Level.UI.Boards.ResourceBoardPanel>()?.Node ?? control.Parent ?? control;
        return (frame, scope, owner);
    }

    /// <summary>Whether a node lies in a control of the row, one of those that hold something to press.</summary>
    private static bool IsNeighbour(Node node, Node row)
    {
        Node? at = node;
        while (at != null && at.Parent != row)
        {
            at = at.Parent;
        }

        return at != null && at.GetAllInChildren<InputListener>().Any();
    }

    /// <summary>The part of a label's rectangle that its words take across, on the side that it aligns them to.</summary>
    public static Rect InkOf(Label label)
    {
        Rect box = label.Rect.ScreenBounds;
        float width = label.Rect.Size.X > 0 ? MathF.Min(box.Width, box.Width * label.PreferredWidth / label.Rect.Size.X) : 0;
        float left = label.AlignX switch
        {
            Align.End => box.Right - width,
            Align.Center or Align.Stretch => box.Center.X - (width / 2),
            _ => box.Left,
        };
        return new Rect(left, box.Y, width, box.Height);
    }

    private static bool Hides(Rect box, List<Rect> texts) =>
        texts.Exists(text => box.Grown(4).Overlaps(text) && text.Width > 0);

    /// <summary>A control's rectangle with those of all that hangs from it.</summary>
    private static Rect WholeOf(UiRect control)
    {
        Rect whole = control.ScreenBounds;
        foreach (UiRect part in control.Node.GetAllInChildren<UiRect>())
        {
            whole = whole.Union(part.ScreenBounds);
        }

        return whole;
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
