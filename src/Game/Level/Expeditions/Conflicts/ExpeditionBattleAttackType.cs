namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>How a weapon strikes.</summary>
public enum ExpeditionBattleAttackType
{
    melee,
    ranged,
    magic,
}
