namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>
/// A battle board, one character a tile: 'w' a member's start, 'e' an enemy's, '#' an obstacle, '.' floor.
/// </summary>
public sealed class ExpeditionBoardSpec : BaseSpec
{
    public List<string> rows = [];

    public Vector2Int Size => new(rows[0].Length, rows.Count);

    public ExpeditionBattleTileType TypeAt(int x, int y) => rows[y][x] switch
    {
        'w' => ExpeditionBattleTileType.workerStart,
        'e' => ExpeditionBattleTileType.enemyStart,
        '#' => ExpeditionBattleTileType.obstacle,
        '.' => ExpeditionBattleTileType.empty,
        char other => throw new ContentException($"unknown tile '{other}' on board {id}"),
    };
}
