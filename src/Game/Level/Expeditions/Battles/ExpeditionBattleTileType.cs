namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>What a tile of the board or the bench is for.</summary>
public enum ExpeditionBattleTileType
{
    workerStart,
    empty,
    obstacle,
    enemyStart,
    bench,
}
