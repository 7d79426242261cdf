namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>The kinds of room. A duel room is fought as a battle.</summary>
public enum ExpeditionRoomType
{
    empty,
    start,
    end,
    duel,
    choice,
    store,
    battle,
    chest,
    risk,
    trap,
}
