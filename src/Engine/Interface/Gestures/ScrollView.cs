/*
 * Drags and CenterOn write the offset at once through Position, which clamps it. The wheel and the
 * end of a drag only set a distance in remaining and the rate in decay; OnAfterFrame then spends
 * that distance frame by frame and places the thumb. The layout overrides size the content and
 * clamp the offset again.
 */
namespace Lanterndeep.Engine.Interface.Gestures;

/// <summary>
/// A window onto its first child, moved by drag and wheel. It would like to show all of it, so give it a size or let
/// a layout squeeze it. The content's anchored position is the offset: x falls from 0 and y rises from 0.
/// </summary>
public sealed class ScrollView : Layout, IDraggable
{
    private const float WheelStep = 110;
    private const float WheelDecay = 18;
    private const float FlingDecay = 4;
    private const float VelocitySmoothing = 20;
    private const float RestDistance = 0.1f;
    private const float ShortestThumb = 32;

    private Vector2 velocity;
    private Vector2 remaining;
    private float decay;
    private bool thumbIsHeld;

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    /// <summary>A floating child that shows, along the right or the bottom edge, which part is in view.</summary>
    public UiRect? Thumb { get; set; }

    public UiRect Viewport => Rect;

    public UiRect Content => Node.Children[0].Rect();

    /// <summary>The content's anchored position, kept within its range.</summary>
    public Vector2 Position
    {
        get => Content.AnchoredPosition;
        set
        {
            // Range depends on the content's placed size, so its layout is brought up to date
            // before clamping.
            Content.UpdateLayout();
            Content.AnchoredPosition = Clamp(value);
        }
    }

    /// <summary>
    /// Content 900 high with 20 of padding in a view of 500 can scroll 420; an axis on which it
    /// fits gets 0.
    /// </summary>
    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Placed.Size + Padding.Total - Rect.Placed.Size);

    private int MainAxis => Vertical ? Y : X;

    public void StopMovement() => remaining = Vector2.Zero;

    /// <summary>Moves a share of the way to where the item is as near the middle as it can be.</summary>
    public void CenterOn(UiRect item, float share = 1)
    {
        Vector2 middle = Node.ToLocal(item.ScreenBounds.Center);
        Position = MathUtil.Lerp(Position, Clamp(Position + Rect.Bounds.Center - middle), share);
        StopMovement();
    }

    bool IDraggable.BeginDrag(Node grabbed)
    {
        thumbIsHeld = Thumb != null && grabbed.IsWithin(Thumb.Node);
        velocity = Vector2.Zero;
        // Declining when everything fits lets a draggable further up take the drag.
        return Enabled && Range != Vector2.Zero;
    }

    void IDraggable.Drag(Vector2 delta, Node? under)
    {
        delta /= Node.Scale;
        if (thumbIsHeld)
        {
            // Scales thumb travel to content travel: with 250 of free track and a range of 500, 1
            // unit of thumb moves the content 2 units the opposite way.
            Position -= delta * Range / Math.Max(1, Rect.Size[MainAxis] - Thumb!.Size[MainAxis]);
        }
        else if (Clock.RealDeltaTime > 0)
        {
            Position += delta;
            velocity = MathUtil.Lerp(velocity, delta / Clock.RealDeltaTime, VelocitySmoothing * Clock.RealDeltaTime);
        }
    }

    /// <summary>
    /// A speed v that fades as v * e^(-4t) covers v / 4 in all, so 800 units a second glides 200. A
    /// thumb drag leaves velocity at zero and so does not fling.
    /// </summary>
    void IDraggable.EndDrag() => (remaining, decay) = (velocity / FlingDecay, FlingDecay);

    internal void TurnWheel(Vector2 notches)
    {
        // Without vertical scrolling, turning the wheel towards the user moves right through the
        // content.
        remaining -= WheelStep * (Vertical ? notches : new Vector2(notches.X - notches.Y, 0));
        decay = WheelDecay;
    }

    protected override void OnDisable() => StopMovement();

    protected override void OnAfterFrame()
    {
        if (remaining.Length() > RestDistance)
        {
            // The exponential makes the distance covered depend on elapsed time, not on the number
            // of frames.
            Vector2 step = remaining * (1 - MathF.Exp(-decay * Clock.RealDeltaTime));
            Position += step;
            // Cuts off what the range cannot take, so the glide ends at the edge.
            remaining = Clamp(Position + remaining - step) - Position;
        }

        if (Thumb != null)
        {
            PlaceThumb(Thumb);
        }
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.ClipsChildren = true;
    }

    private protected override Extent MeasureItemsWidth() => Horizontal ? WidestItem() with { Min = 0 } : WidestItem();

    private protected override Extent MeasureItemsHeight(float width)
    {
        Extent height = Content.MeasureHeight(ContentWidth(width));
        return Vertical ? height with { Min = 0 } : height;
    }

    private protected override void ArrangeItems(Vector2 room)
    {
        UiRect content = Content;
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        float width = ContentWidth(room.X);
        content.Resize(new Vector2(width, Math.Max(room.Y, Vertical ? content.MeasureHeight(width).Preferred : 0)));
        // Keeps the present offset from the top left corner, clamped because a new size may have
        // shortened the range.
        content.AnchoredPosition = Clamp(content.Node.LocalPosition - new Vector2(Rect.Placed.Left, Rect.Placed.Top));
    }

    private float ContentWidth(float room) => Math.Max(room, Horizontal ? Content.MeasureWidth().Preferred : 0);

    private Vector2 Clamp(Vector2 position) =>
        new(MathUtil.Clamp(position.X, -Range.X, 0), MathUtil.Clamp(position.Y, 0, Range.Y));

    private void PlaceThumb(UiRect thumb)
    {
        float scrolled = Math.Abs(Position[MainAxis]);
        (float view, float range) = (Rect.Placed.Size[MainAxis], Range[MainAxis]);
        thumb.Node.SetActive(range >= 1);
        // Leaving here also keeps the division by range below from meeting zero.
        if (range < 1)
        {
            return;
        }

        float length = Math.Max(ShortestThumb, view * view / (view + range));
        // With a view and a range of 500 the thumb is 250 long; scrolled by 100, it lies 50 along.
        float along = (view - length) * scrolled / range;
        thumb.AnchorMin = thumb.AnchorMax = thumb.Pivot = Vertical ? Vector2.One : Vector2.Zero;
        thumb.Size = Vertical ? thumb.Size with { Y = length } : thumb.Size with { X = length };
        thumb.AnchoredPosition = Vertical ? new Vector2(0, -along) : new Vector2(along, 0);
    }
}
