namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>What lies on a tile or in a slot.</summary>
public sealed class MatchData_ResourceContainer : MatchRecord
{
    public string resourceSpecId = "";
    public int quantity;

    public bool Save(ResourceContainer? container) => container != null && Saving(() =>
    {
        if (container is { ResourceSpec: { } resource, Quantity: > 0 })
        {
            (resourceSpecId, quantity) = (resource.id, container.Quantity);
        }

        return true;
    });

    public bool Load(ResourceContainer? container) => container != null && Loading(() =>
    {
        if (quantity > 0 && Hub.resourceSpecs.Get(resourceSpecId) is { } resource)
        {
            container.PlaceResource(resource, quantity);
        }
        else if (container.HasAnyResource())
        {
            // Otherwise the loose material of the layout would come back with every load.
            container.ClearResource();
        }

        return true;
    });
}
