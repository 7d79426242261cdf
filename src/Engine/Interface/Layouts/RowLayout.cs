/*
 * Measures a row by adding up its items' widths and taking the tallest height among them.
 */
namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>Children from left to right; unless told otherwise, centred in height.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout()
        : base(X) => (AlignX, AlignY) = (Align.Start, Align.Center);

    private protected override Extent MeasureItemsWidth() => Total(0);

    private protected override Extent MeasureItemsHeight(float width)
    {
        Span<float> widths = stackalloc float[Items.Count];
        // An item's height can depend on its width, so the width is shared out before any height
        // is asked for.
        Share(new Vector2(width, 0), widths);
        Extent tallest = default;
        for (var i = 0; i < Items.Count; i++)
        {
            tallest = Extent.Max(tallest, Items[i].MeasureHeight(WidthIn(Items[i], widths[i])));
        }

        return tallest;
    }
}
