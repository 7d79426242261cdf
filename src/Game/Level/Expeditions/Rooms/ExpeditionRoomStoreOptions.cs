namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>
/// One place on a store's counter: the goods of which one is offered there, and the range of its price.
/// </summary>
public sealed class ExpeditionRoomStoreOptions
{
    public ResourceSet items = new();
    public ResourceRandomSet prices = new();
}
