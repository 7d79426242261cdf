namespace Lanterndeep.Game.Level.Items;

/// <summary>
/// Moves single items in and out of the colony's stock. An empty item has no resource and moves nothing.
/// </summary>
public static class ItemStock
{
    private static ResourceSet Stock => Hub.State.resourceSet;

    public static int Count(ItemSpec item) => item.resourceSpec is { } resource ? Stock.GetQuantity(resource) : 0;

    /// <summary>How many there are to choose from, counting one that is already held. The empty item is one.</summary>
    public static int CountWith(ItemSpec item, ItemSpec? held) =>
        item.resourceSpec == null ? 1 : Count(item) + (item == held ? 1 : 0);

    public static void Swap(ItemSpec returned, ItemSpec taken)
    {
        Return(returned);
        Take(taken);
    }

    public static void Take(ItemSpec item)
    {
        if (item.resourceSpec is { } resource)
        {
            Stock.Substract(resource, 1);
        }
    }

    public static void Return(ItemSpec? item)
    {
        if (item?.resourceSpec is { } resource)
        {
            Stock.Add(resource, 1);
        }
    }
}
