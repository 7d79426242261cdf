namespace Lanterndeep.Engine.Interface;

// A change marks the way up to the top; a layout pass comes down only the marked ways and asks only what changed.
public sealed partial class UiRect
{
    private bool isStale = true;
    private Extent? measuredWidth;
    private (float Width, Extent Extent)? measuredHeight;

    /// <summary>The least size that the content or a layout may give it.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that the content or a layout may give it. A text wraps there.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Its share of the length that the row or column around it has to spare.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Overrides the alignment that its parent's layout gives it.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Its parent's layout leaves it to its anchors and makes no room for it.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    internal Layout? Layout { get; set => Change(ref field, value); }

    internal bool IsPlacedByLayout => !Floating && Node.ActiveSelf && Parent?.Layout is not null;

    /// <summary>Runs any pending layout now, for code that is about to read <see cref="Node.Position"/>.</summary>
    public void UpdateLayout()
    {
        Parent?.UpdateLayout();
        Settle();
    }

    internal bool IsFixed(int axis) => (axis == 0 ? isSet.Width : isSet.Height) && !Stretches(axis);

    internal Extent MeasureWidth() => measuredWidth ??=
        IsFixed(0) ? Extent.Exactly(sizeDelta.X) : Limit(Layout?.MeasureWidth() ?? Graphic?.MeasureWidth(), 0);

    internal Extent MeasureHeight(float width)
    {
        if (measuredHeight?.Width != width)
        {
            measuredHeight = (width, IsFixed(1)
                ? Extent.Exactly(sizeDelta.Y)
                : Limit(Layout?.MeasureHeight(width) ?? Graphic?.MeasureHeight(width), 1));
        }

        return measuredHeight.Value.Extent;
    }

    /// <summary>Gives it a size and puts its top left corner so far right and down from its parent's.</summary>
    internal void PlaceAt(Vector2 corner, Vector2 newSize)
    {
        Resize(newSize);
        Rect frame = Parent!.Placed;
        Node.LocalPosition = new Vector2(frame.Left + corner.X - Placed.Left, frame.Top - corner.Y - Placed.Top);
    }

    internal void Resize(Vector2 newSize)
    {
        isStale |= size != newSize;
        size = newSize;
        FollowAnchors();
    }

    internal void Invalidate()
    {
        (isStale, measuredWidth, measuredHeight) = (true, null, null);
        if (Node is { ActiveSelf: true })
        {
            Parent?.Invalidate();
        }
    }

    private void Settle()
    {
        if (!IsPlacedByLayout)
        {
            Vector2 stretched = ((Parent?.size ?? Vector2.Zero) * (AnchorMax - AnchorMin)) + sizeDelta;
            float width = Stretches(0) ? stretched.X : MeasureWidth().Preferred;
            Resize(new Vector2(width, Stretches(1) ? stretched.Y : MeasureHeight(width).Preferred));
        }

        if (!isStale)
        {
            return;
        }

        Layout?.Arrange(size);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
            {
                child.Rect().Settle();
            }
        }

        isStale = false;
    }

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private Extent Limit(Extent? content, int axis)
    {
        (float min, float preferred) = content ?? default;
        return new Extent(
            MathUtil.Clamp(min, MinSize[axis], MaxSize[axis]),
            MathUtil.Clamp(preferred, MinSize[axis], MaxSize[axis]));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (Replace(ref setting, value))
        {
            Invalidate();
        }
    }
}
