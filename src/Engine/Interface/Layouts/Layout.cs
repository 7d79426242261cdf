namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>
/// Sizes and places the shown children of its node, except the floating ones, and tells its own rectangle how large
/// they would like it. Widths are settled first, since the height of a text depends on its width.
/// </summary>
public abstract class Layout : UiElement
{
    private protected const int X = 0;
    private protected const int Y = 1;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The gap between neighbouring children.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); } = Align.Stretch;

    public Align AlignY { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>The height that the children need at the present width.</summary>
    public float PreferredHeight => MeasureHeight(Rect.Width).Preferred;

    /// <summary>The children that take part, as of the last measuring or arranging.</summary>
    private protected List<UiRect> Items { get; } = [];

    internal Extent MeasureWidth()
    {
        GatherItems();
        return MeasureItemsWidth() + Extent.Exactly(Padding.Total.X);
    }

    internal Extent MeasureHeight(float width)
    {
        GatherItems();
        return MeasureItemsHeight(Math.Max(0, width - Padding.Total.X)) + Extent.Exactly(Padding.Total.Y);
    }

    internal void Arrange(Vector2 size)
    {
        GatherItems();
        ArrangeItems(Vector2.Max(Vector2.Zero, size - Padding.Total));
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Layout = this;
    }

    /// <summary>How far something that leaves the given room to spare lies from the start.</summary>
    internal static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private protected abstract Extent MeasureItemsWidth();

    private protected abstract Extent MeasureItemsHeight(float width);

    private protected abstract void ArrangeItems(Vector2 room);

    private protected virtual bool Fills(UiRect item, int axis) => AlignOf(item, axis) == Align.Stretch;

    private protected Extent WidestItem()
    {
        Extent widest = default;
        foreach (var item in Items)
        {
            widest = Extent.Max(widest, item.MeasureWidth());
        }

        return widest;
    }

    /// <summary>The height of the tallest child, each being fitted into the given width.</summary>
    private protected Extent TallestItem(float width)
    {
        Extent tallest = default;
        foreach (var item in Items)
        {
            tallest = Extent.Max(tallest, item.MeasureHeight(WidthIn(item, width)));
        }

        return tallest;
    }

    private protected Extent Gaps(int count) => Extent.Exactly(Spacing * Math.Max(0, count - 1));

    private protected float WidthIn(UiRect item, float room) => SizeIn(item, X, item.MeasureWidth(), room);

    /// <summary>Fits a child into a cell, whose corner is measured right and down from the padding.</summary>
    private protected void PlaceInCell(UiRect item, Vector2 corner, Vector2 cell)
    {
        var width = WidthIn(item, cell.X);
        var size = new Vector2(width, SizeIn(item, Y, item.MeasureHeight(width), cell.Y));
        var offset = new Vector2(
            Offset(AlignOf(item, X), cell.X - size.X),
            Offset(AlignOf(item, Y), cell.Y - size.Y));
        item.PlaceAt(Padding.TopLeft + corner + offset, size);
    }

    private float SizeIn(UiRect item, int axis, Extent extent, float room)
    {
        var fills = !item.IsFixed(axis) && Fills(item, axis);
        return Math.Max(extent.Min, Math.Min(room, fills ? item.MaxSize[axis] : extent.Preferred));
    }

    private Align AlignOf(UiRect item, int axis) => axis == X ? item.AlignX ?? AlignX : item.AlignY ?? AlignY;

    private void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child && child.Rect() is { Floating: false } item)
            {
                Items.Add(item);
            }
        }
    }
}
