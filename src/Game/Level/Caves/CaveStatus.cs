namespace Lanterndeep.Game.Level.Caves;

/// <summary>How far a cave has come. There is no way back.</summary>
public enum CaveStatus
{
    LOCKED,
    UNLOCKED,
    EXPLORED,
}
