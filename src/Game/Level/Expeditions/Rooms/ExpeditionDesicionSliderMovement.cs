namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>Whether the slider's marker wraps round or swings back.</summary>
public enum ExpeditionDesicionSliderMovement
{
    continuous,
    sideToSide,
}
