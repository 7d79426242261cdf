namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>
/// The words beside an alert: below it if there is room, else above, and always on the screen. Words for a control
/// within a panel go outside the panel's frame, with the arrow between them and the frame. Words give way to a tooltip.
/// </summary>
public sealed class AlertDescription : Component
{
    private const float EdgeMargin = 30;

    /// <summary>From the target's edge to the words, room for the arrow and its bob, in interface units.</summary>
    private const float ArrowRoom = 84;

    /// <summary>From the arrow's pivot to its tip at rest, in interface units: it stands 44 out and is 46 long.</summary>
    private const float ArrowTip = 21;

    /// <summary>Between the frame's edge and the words, in screen pixels.</summary>
    private const float FrameGap = 6;

    private const float TooltipGap = 6;

    public Label descriptionText = null!;
    public Node topPivot = null!;
    public Node bottomPivot = null!;

    /// <summary>The arrow's pivot, if the marker has one. Turned over, it points up from below.</summary>
    public Node? arrowPivot;

    public string GetText() => descriptionText.Text;

    public void SetText(string text) => descriptionText.Text = Hub.textLogic.FillHelpText(text);

    /// <summary>
    /// Puts the words, and the arrow if there is a frame around the target to keep clear of: the arrow then touches
    /// the target from the side of the frame's nearer edge, and the words stand outside that edge.
    /// </summary>
    public void SetPosition(Vector2 target, Rect? frame, Rect? targetBounds = null)
    {
        UiRect box = Node.Rect();
        float scale = arrowPivot?.Parent is { } parent ? parent.LocalToWorld.M11 : 1;
        Placing placing = Choose(frame, targetBounds ?? Rect.FromCenter(target, Vector2.Zero), box.ScreenBounds.Size, target, scale);
        box.Pivot = new Vector2(0.5f, placing.Below ? 1 : 0);
        Node.Position = placing.Words;
        if (arrowPivot != null)
        {
            arrowPivot.Position = placing.Arrow;
            arrowPivot.LocalAngle = placing.ArrowUp ? 180 : 0;
        }
    }

    /// <summary>Back over the target, for when the words are hidden.</summary>
    public void ResetArrow()
    {
        if (arrowPivot != null)
        {
            (arrowPivot.LocalPosition, arrowPivot.LocalAngle) = (Vector2.Zero, 0);
        }
    }

    /// <summary>
    /// The first place that lies on the screen and clear of a tooltip, else the first on the screen. Where the target
    /// leaves no other room, the words move past the tooltip.
    /// </summary>
    private Placing Choose(Rect? frame, Rect bounds, Vector2 size, Vector2 target, float scale)
    {
        float inset = (size.X / 2) + EdgeMargin;
        float x = MathUtil.Clamp(target.X, inset, Screen.Width - inset);
        Span<Placing> places = stackalloc Placing[6];
        int count = 0;
        if (frame is { } edge)
        {
            // The arrow's tip rests on the target's edge, and the words clear both the frame and the arrow.
            float reach = ArrowTip * scale;
            float room = ArrowRoom * scale;
            var below = new Placing(
                new(x, MathF.Min(edge.Bottom, bounds.Bottom - room) - FrameGap),
                true,
                new(bounds.Center.X, bounds.Bottom + reach),
                true);
            var above = new Placing(
                new(x, MathF.Max(edge.Top, bounds.Top + room) + FrameGap),
                false,
                new(bounds.Center.X, bounds.Top - reach),
                false);
            bool nearerBottom = bounds.Bottom - edge.Bottom < edge.Top - bounds.Top;
            places[count++] = nearerBottom ? below : above;
            places[count++] = nearerBottom ? above : below;
        }

        places[count++] = new(bottomPivot.Position with { X = x }, true, target, false);
        places[count++] = new(topPivot.Position with { X = x }, false, target, false);
        Rect? tooltip = OpenTooltip();
        if (tooltip is { } open)
        {
            places[count++] = new(new(x, open.Bottom - TooltipGap), true, target, false);
            places[count++] = new(new(x, open.Top + TooltipGap), false, target, false);
        }

        int firstFitting = -1;
        for (int i = 0; i < count; i++)
        {
            Rect words = places[i].Bounds(size);
            if (words.Bottom < EdgeMargin || words.Top > Screen.Height - EdgeMargin)
            {
                continue;
            }

            firstFitting = firstFitting < 0 ? i : firstFitting;
            if (tooltip is not { } covered || !words.Overlaps(covered))
            {
                return places[i];
            }
        }

        return places[firstFitting < 0 ? count - 1 : firstFitting];
    }

    private static Rect? OpenTooltip()
    {
        Node? layer = GlobalHub.Instance.inputLogic.tooltipsPanel?.Node;
        if (layer is not { IsActive: true })
        {
            return null;
        }

        foreach (Node child in layer.Children)
        {
            if (child.IsActive && child.Get<TooltipVisual>() is { } tooltip)
            {
                return tooltip.panelBack.ScreenBounds;
            }
        }

        return null;
    }

    /// <summary>Where the words stand, hanging from there or resting on it, and where the arrow stands.</summary>
    private readonly record struct Placing(Vector2 Words, bool Below, Vector2 Arrow, bool ArrowUp)
    {
        public Rect Bounds(Vector2 size) => Rect.FromMinMax(
            new Vector2(Words.X - (size.X / 2), Below ? Words.Y - size.Y : Words.Y),
            new Vector2(Words.X + (size.X / 2), Below ? Words.Y : Words.Y + size.Y));
    }
}
