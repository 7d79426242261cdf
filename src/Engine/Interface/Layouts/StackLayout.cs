namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>Lays its children over one another, the last on top.</summary>
public sealed class StackLayout : Layout
{
    private protected override Extent MeasureItemsWidth() => WidestItem();

    private protected override Extent MeasureItemsHeight(float width) => TallestItem(width);

    private protected override void ArrangeItems(Vector2 room)
    {
        foreach (var item in Items)
        {
            PlaceInCell(item, Vector2.Zero, room);
        }
    }
}
