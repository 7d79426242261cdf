namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>How far a site has come. There is no way back.</summary>
public enum ExpeditionStatus
{
    LOCKED,
    UNLOCKED,
    EXPLORED,
}
