namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>
/// Children in reading order, in equal cells as large as the largest child. The cells of a stretching grid share its
/// width, unless the children's widths are fixed: then the cells keep together in the middle.
/// </summary>
public sealed class GridLayout : Layout
{
    /// <summary>The number of cells in a row, or 0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private protected override Extent MeasureItemsWidth()
    {
        var cell = WidestItem();
        var most = Columns > 0 ? Math.Min(Columns, Items.Count) : Items.Count;
        var least = Columns > 0 ? most : 1;
        return new Extent(least * cell.Min + Gaps(least).Min, most * cell.Preferred + Gaps(most).Preferred);
    }

    private protected override Extent MeasureItemsHeight(float width)
    {
        var (columns, cell) = Divide(width);
        var rows = (Items.Count + columns - 1) / columns;
        return Extent.Exactly(rows * cell.Y) + Gaps(rows);
    }

    private protected override void ArrangeItems(Vector2 room)
    {
        var (columns, cell) = Divide(room.X);
        var left = Offset(AlignX, room.X - columns * cell.X - Gaps(columns).Preferred);
        var step = cell + new Vector2(Spacing);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            PlaceInCell(Items[i], new Vector2(left + column * step.X, row * step.Y), cell);
        }
    }

    private (int Columns, Vector2 Cell) Divide(float width)
    {
        const float Rounding = 0.01f;
        var widest = WidestItem();
        var columns = Columns > 0 ? Columns : (int)((width + Spacing + Rounding) / (widest.Preferred + Spacing));
        columns = Math.Clamp(columns, 1, Math.Max(1, Items.Count));
        var share = (width - Gaps(columns).Preferred) / columns;
        var fills = AlignX == Align.Stretch && Items.Count > 0 && !Items[0].IsFixed(X);
        var cellWidth = Math.Max(widest.Min, fills ? share : Math.Min(share, widest.Preferred));
        return (columns, new Vector2(cellWidth, TallestItem(cellWidth).Preferred));
    }
}
