namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>What a cell looks like under whatever stands on it.</summary>
public enum Ground
{
    rock,
    floor,
    hole,
}
