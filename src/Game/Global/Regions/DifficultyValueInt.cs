namespace Lanterndeep.Game.Global.Regions;

/// <summary>A whole number that depends on the difficulty of the game being played.</summary>
public sealed class DifficultyValueInt
{
    public int easy;
    public int normal;
    public int hard;

    public float Get() => DifficultyValue.Choose(easy, normal, hard);
}
