namespace Lanterndeep.Engine.Drawing.Rendering;

/// <summary>
/// A drawable's place from back to front: that of its group, if it has one, and then its own. Each is a sorting order,
/// then a depth of which the greater comes first, then a sequence; the six are packed into three numbers that compare
/// as they do, so that sorting thousands of drawables costs little. No two drawables tie.
/// </summary>
internal readonly struct DrawOrder : IComparable<DrawOrder>
{
    private readonly ulong first;
    private readonly ulong second;
    private readonly ulong third;

    /// <param name="index">Where the drawable is in a list of them, to be found again once they are sorted.</param>
    public DrawOrder(Drawable drawable, int index)
    {
        Index = index;
        (uint order, uint depth, uint sequence) inner =
            Place(drawable.SortingOrder, drawable.Node, drawable.SortByY, drawable.Sequence);

        // Groups are numbered apart from drawables; the sign keeps the two from ever tying.
        (uint order, uint depth, uint sequence) outer = drawable.Group is { } group
            ? Place(group.SortingOrder, group.Node, group.SortByY, int.MinValue + group.Sequence)
            : inner;
        first = ((ulong)outer.order << 32) | outer.depth;
        second = ((ulong)outer.sequence << 32) | inner.order;
        third = ((ulong)inner.depth << 32) | inner.sequence;
    }

    public int Index { get; }

    public int CompareTo(DrawOrder other)
    {
        if (first != other.first)
        {
            return first < other.first ? -1 : 1;
        }

        if (second != other.second)
        {
            return second < other.second ? -1 : 1;
        }

        return third.CompareTo(other.third);
    }

    private static (uint Order, uint Depth, uint Sequence) Place(int order, Node node, bool byY, int sequence) =>
        (Unsigned(order), Descending(node.Depth + (byY ? node.Position.Y : 0)), Unsigned(sequence));

    /// <summary>Keeps the order of signed numbers among unsigned ones.</summary>
    private static uint Unsigned(int value) => (uint)(value ^ int.MinValue);

    /// <summary>Turns the order of depths around: the greater, the smaller the number. Zero has one sign.</summary>
    private static uint Descending(float depth)
    {
        if (float.IsNaN(depth))
        {
            return uint.MaxValue;
        }

        uint bits = BitConverter.SingleToUInt32Bits(depth == 0 ? 0 : depth);
        uint ascending = (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        return ~ascending;
    }
}
