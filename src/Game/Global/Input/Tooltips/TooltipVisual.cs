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

        Vector2 pointer = GlobalHub.Instance.inputLogic.GetPointerState().position;
        Vector2 place = pointer / Screen.Size;

        // A finger would cover a tooltip below it.
        bool below = place.Y > (GlobalHub.Instance.IsTouch ? 1 - EdgeBand : EdgeBand);
        panelBack.Pivot = new Vector2(place.X < EdgeBand ? 0 : place.X < 1 - EdgeBand ? 0.5f : 1, below ? 1 : 0);
        panelBack.AnchoredPosition = Vector2.Zero;
        Node.Position = pointer + new Vector2(0, below ? -GapBelow : GapAbove);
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
