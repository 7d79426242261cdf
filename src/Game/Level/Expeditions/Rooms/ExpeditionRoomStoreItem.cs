namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>One offer of a store.</summary>
public sealed record ExpeditionRoomStoreItem(ResourceSetElement item, ResourceSet price);
