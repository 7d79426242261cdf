/*
 * Decides which number DifficultyValue.Choose returns; NORMAL takes its default branch.
 */
namespace Lanterndeep.Game.Global.Regions;

public enum RegionDifficulty
{
    EASY,
    NORMAL,
    HARD,
}
