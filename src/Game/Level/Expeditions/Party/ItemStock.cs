namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>
/// Moves single items in and out of the colony's stock. An empty item has no resource and moves nothing.
/// </summary>
public static class ItemStock
{
    private static ResourceSet Stock => Hub.State.resourceSet;

    public static int Count(ItemSpec item) => item.resourceSpec is { } resource ? Stock.GetQuantity(resource) : 0;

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
