namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>The outline of the slider's bar.</summary>
public enum ExpeditionDesicionSliderShape
{
    line,
    zigzag,
}
