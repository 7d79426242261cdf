namespace Lanterndeep.Game.Global.Input.Tooltips;

/// <summary>The top of a tooltip. It is placed beside the pointer once, turned away from the screen's edges.</summary>
public abstract class TooltipVisual : Component
{
    /// <summary>The share of the screen along each edge in which a tooltip turns inwards.</summary>
    private const float EdgeBand = 0.2f;
    private const float GapBelow = 25;
    private const float GapAbove = 10;

    public UiRect panelBack = null!;

    /// <summary>While the pointer is on this node the tooltip stays. Without it, it is never hovered.</summary>
    public Node? hoverPanel;

    private Node? follow;
    private InputListener? inputListener;

    public void Init(Node followed, InputListener listener)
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

        Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
        Vector2 place = pointer / Screen.Size;

        // A finger would cover a tooltip below it. In a panel, what a control stands for is told below it, so its
        // tooltip goes above while there is room.
        bool inPanel = follow.GetInParents<PanelFrame>() != null;
        bool below = GlobalHub.Instance.IsTouch ? place.Y > 1 - EdgeBand
            : inPanel ? place.Y > 1 - EdgeBand
            : place.Y > EdgeBand;
        panelBack.Pivot = new Vector2(place.X < EdgeBand ? 0 : place.X < 1 - EdgeBand ? 0.5f : 1, below ? 1 : 0);
        panelBack.AnchoredPosition = Vector2.Zero;

        // Clear of the control as well as of the pointer, so that the tooltip hides neither.
        float y = below ? pointer.Y - GapBelow : pointer.Y + GapAbove;
        if (follow.Get<UiRect>() is { } control)
        {
            Rect bounds = control.ScreenBounds;
            y = below ? MathF.Min(y, bounds.Bottom - GapAbove) : MathF.Max(y, bounds.Top + GapAbove);
        }

        Node.Position = new Vector2(pointer.X, y);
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
