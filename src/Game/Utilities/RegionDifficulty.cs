namespace Lanterndeep.Game.Utilities;

public enum RegionDifficulty
{
    EASY,
    NORMAL,
    HARD,
}
