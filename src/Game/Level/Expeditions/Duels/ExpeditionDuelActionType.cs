namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>The kinds of move in a duel.</summary>
public enum ExpeditionDuelActionType
{
    damage,
    dodge,
    stun,
    burn,
    slow,
}
