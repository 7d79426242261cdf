namespace Lanterndeep.Game.Level.Config;

/// <summary>The numbers that tune a level, the same in every region.</summary>
public sealed class ConfigLevel : Asset
{
    public CaveParams caveParams = new();
    public DistanceParams distanceParams = new();
    public TileParams tileParams = null!;
    public LavaParams lavaParams = null!;
    public WorkerParams workerParams = null!;
    public EnemyParams enemyParams = new();
    public ExpeditionParams expeditionParams = null!;
    public DifficultyParams difficultyParams = null!;
}
