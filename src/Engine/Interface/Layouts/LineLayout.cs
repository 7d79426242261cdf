namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>
/// Children one after another along an axis. Spare room goes to the flexible ones, the smallest first, so that equally
/// flexible children end up equally long. Lacking room is taken from the flexible ones first, then from the others.
/// </summary>
public abstract class LineLayout : Layout
{
    private readonly int axis;

    private protected LineLayout(int axis) => this.axis = axis;

    private protected override bool Fills(UiRect item, int axis) => axis == this.axis || base.Fills(item, axis);

    private protected override void ArrangeItems(Vector2 room)
    {
        Span<float> lengths = stackalloc float[Items.Count];
        var spare = Share(room, lengths);
        var (corner, cell) = (Vector2.Zero, room);
        corner[axis] = Offset(axis == X ? AlignX : AlignY, Math.Max(0, spare));
        for (var i = 0; i < Items.Count; i++)
        {
            cell[axis] = lengths[i];
            PlaceInCell(Items[i], corner, cell);
            corner[axis] += lengths[i] + Spacing;
        }
    }

    /// <summary>The extent of all children together along the axis, when the layout has the given width.</summary>
    private protected Extent Total(float width)
    {
        var total = Gaps(Items.Count);
        foreach (var item in Items)
        {
            total += Along(item, width);
        }

        return total;
    }

    /// <summary>Gives each child its length, and returns the room left over.</summary>
    private protected float Share(Vector2 room, Span<float> lengths)
    {
        var spare = room[axis] - Gaps(Items.Count).Preferred;
        for (var i = 0; i < Items.Count; i++)
        {
            lengths[i] = Along(Items[i], room.X).Preferred;
            spare -= lengths[i];
        }

        if (spare >= 0)
        {
            return Grow(lengths, spare);
        }

        var lacking = Shrink(lengths, -spare, room.X, flexible: true);
        return -Shrink(lengths, lacking, room.X, flexible: false);
    }

    private Extent Along(UiRect item, float width) =>
        axis == X ? item.MeasureWidth() : item.MeasureHeight(WidthIn(item, width));

    private float Grow(Span<float> lengths, float spare)
    {
        // The length per unit of flex. A child already longer than its share drops out, which lowers the level again.
        var level = float.PositiveInfinity;
        for (var round = 0; round < Items.Count; round++)
        {
            var (pool, weight) = (spare, 0f);
            for (var i = 0; i < Items.Count; i++)
            {
                var flex = Items[i].Flex;
                if (flex > 0 && lengths[i] <= flex * level)
                {
                    pool += lengths[i];
                    weight += flex;
                }
            }

            level = weight > 0 ? pool / weight : 0;
        }

        for (var i = 0; i < Items.Count; i++)
        {
            var gain = Math.Max(0, Math.Min(Items[i].Flex * level, Items[i].MaxSize[axis]) - lengths[i]);
            lengths[i] += gain;
            spare -= gain;
        }

        return spare;
    }

    private float Shrink(Span<float> lengths, float lacking, float width, bool flexible)
    {
        Span<float> slack = stackalloc float[Items.Count];
        var total = 0f;
        for (var i = 0; i < Items.Count; i++)
        {
            slack[i] = Items[i].Flex > 0 == flexible ? lengths[i] - Along(Items[i], width).Min : 0;
            total += slack[i];
        }

        var taken = Math.Min(lacking, total);
        for (var i = 0; i < Items.Count && taken > 0; i++)
        {
            lengths[i] -= slack[i] * taken / total;
        }

        return lacking - taken;
    }
}
