namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>A room: a story, which regions share, joined with stakes, which they do not.</summary>
public sealed class ExpeditionRoomSpec : BaseSpec
{
    public ExpeditionRoomInfoSpec info = null!;
    public ExpeditionRoomValuesSpec values = null!;
}
