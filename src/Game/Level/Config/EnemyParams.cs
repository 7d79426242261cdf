namespace Lanterndeep.Game.Level.Config;

/// <summary>The sorting orders of units, and the habits of robbers.</summary>
public sealed class EnemyParams
{
    public int orderStart;
    public int orderEnd;
    public int orderGroups;
    public int orderPerEnemy;

    public float robber_maxIdleTime;
    public float robber_grabResourceTime;
    public float robber_eggChance;
    public float robber_eggTime;
    public float robber_eggCount;
    public float robber_destroyChance;
}
