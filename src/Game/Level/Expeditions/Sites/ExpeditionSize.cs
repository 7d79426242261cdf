namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>The three lengths of a trip. Each opens once the one before it is completed.</summary>
public enum ExpeditionSize
{
    SHORT,
    MEDIUM,
    LONG,
}
