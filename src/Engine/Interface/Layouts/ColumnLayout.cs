namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>Children from top to bottom; unless told otherwise, as wide as the column.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
        : base(Y) => AlignY = Align.Start;

    private protected override Extent MeasureItemsWidth() => WidestItem();

    private protected override Extent MeasureItemsHeight(float width) => Total(width);
}
