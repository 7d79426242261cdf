namespace Lanterndeep.Game.Level.Expeditions.Rooms;

/// <summary>Which resources a room shows under its story.</summary>
public enum ExpeditionBoardType
{
    NONE,
    PRICE,
    REWARD,
    PENALTY,

    /// <summary>What the party carries and the colony will not keep.</summary>
    END,

    /// <summary>What a store still has for sale.</summary>
    GOODS,
}
