namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>A drawable's place from back to front: that of its group, if it has one, and then its own.</summary>
internal readonly struct DrawOrder : IComparable<DrawOrder>
{
    private readonly Place outer;
    private readonly Place inner;

    public DrawOrder(Drawable drawable)
    {
        inner = new Place(drawable.SortingOrder, drawable.Node, drawable.SortByY, drawable.Sequence);

        // Groups are numbered apart from drawables; the sign keeps the two from ever tying.
        outer = drawable.Group is { } group
            ? new Place(group.SortingOrder, group.Node, group.SortByY, int.MinValue + group.Sequence)
            : inner;
    }

    public int CompareTo(DrawOrder other)
    {
        int result = outer.CompareTo(other.outer);
        return result != 0 ? result : inner.CompareTo(other.inner);
    }

    private readonly struct Place(int order, Node node, bool byY, int sequence)
    {
        private readonly int order = order;
        private readonly float depth = node.Depth + (byY ? node.Position.Y : 0);
        private readonly int sequence = sequence;

        public int CompareTo(in Place other)
        {
            if (order != other.order)
            {
                return order.CompareTo(other.order);
            }

            return depth != other.depth ? other.depth.CompareTo(depth) : sequence.CompareTo(other.sequence);
        }
    }
}
