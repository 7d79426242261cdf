namespace Lanterndeep.Engine.Interface;

/// <summary>
/// The rectangle of an interface node. A layout on the parent places it; otherwise its anchors do, which are fractions
/// of the parent from (0, 0) at the bottom left. It is as large as its content until it is given a size, or until its
/// anchors lie apart and stretch it. What is read here is always current: a pending layout runs first.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 size;
    private Vector2 sizeDelta;
    private (bool Width, bool Height) isSet;

    // Where the anchors lay when the node was last placed. The node's own position stays the one truth.
    private Vector2 anchorPoint;

    public Vector2 AnchorMin { get; set => ChangeAnchor(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => ChangeAnchor(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that sits on the node, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => ChangeAnchor(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            UpdateLayout();
            return Node.LocalPosition - anchorPoint;
        }

        set => Node.LocalPosition = anchorPoint + value;
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set => SetSizeDelta(value, (true, true));
    }

    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }

        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSizeDelta(sizeDelta with { X = value - AnchorSpan.X }, isSet with { Width = true });
    }

    public float Height
    {
        get => Size.Y;
        set => SetSizeDelta(sizeDelta with { Y = value - AnchorSpan.Y }, isSet with { Height = true });
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds
    {
        get
        {
            UpdateLayout();
            return Placed;
        }
    }

    /// <summary>The upright bounds in screen pixels.</summary>
    public Rect ScreenBounds => Bounds.Transformed(Node.LocalToWorld);

    /// <summary>What lies below this node is seen and hit only inside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    internal UiRect? Parent { get; private set; }

    internal Graphic? Graphic { get; set; }

    internal UiGroup? Group { get; set; }

    /// <summary>The bounds as the last layout left them.</summary>
    internal Rect Placed => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private protected override void OnAttach()
    {
        OnParentChanged();
        foreach (Node child in Node.Children)
        {
            child.Get<UiRect>()?.OnParentChanged();
        }
    }

    private protected override void OnParentChanged()
    {
        Parent = Node.Parent?.Get<UiRect>();
        FollowAnchors();
        Invalidate();
    }

    private protected override void OnChildrenChanged() => Invalidate();

    private void SetSizeDelta(Vector2 value, (bool, bool) set)
    {
        if (sizeDelta != value || isSet != set)
        {
            (sizeDelta, isSet) = (value, set);
            Invalidate();
        }
    }

    private void ChangeAnchor(ref Vector2 anchor, Vector2 value)
    {
        if (anchor != value)
        {
            anchor = value;
            FollowAnchors();
            Invalidate();
        }
    }

    private void FollowAnchors()
    {
        Rect frame = Parent?.Placed ?? default;
        Vector2 point = frame.Min + (frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (point != anchorPoint && Node is not null)
        {
            Node.LocalPosition += point - anchorPoint;
            anchorPoint = point;
        }
    }
}
