namespace Lanterndeep.Game.Global.Regions;

/// <summary>A number that depends on the difficulty of the game being played.</summary>
public sealed class DifficultyValue
{
    public float easy;
    public float normal;
    public float hard;

    public float Get() => Choose(easy, normal, hard);

    internal static float Choose(float easy, float normal, float hard) => StateManager.Instance.difficulty switch
    {
        RegionDifficulty.EASY => easy,
        RegionDifficulty.HARD => hard,
        _ => normal,
    };
}
