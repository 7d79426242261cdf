namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>One moment of a room's story: a picture, a few lines and perhaps a titled board of resources.</summary>
public sealed class ExpeditionRoomPage
{
    public Sprite image = null!;
    public Translation textTran = null!;
    public ExpeditionBoardType boardType;
    public Translation? boardTextTran;
}
