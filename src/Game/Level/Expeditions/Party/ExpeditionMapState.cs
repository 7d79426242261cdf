namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>Where a trip stands, which decides the screen that shows it.</summary>
public enum ExpeditionMapState
{
    EXPEDITION_START,
    EXPEDITION_DESTINATION,
    EXPEDITION_DEFEAT,
    EXPEDITION_COMPLETED,
    ROOM_DECISION,
    ROOM_BATTLE,
    ROOM_SUCCESS,
    ROOM_FAILED,
}
