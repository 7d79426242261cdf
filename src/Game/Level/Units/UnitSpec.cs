namespace Lanterndeep.Game.Level.Units;

/// <summary>A kind of egg, robber, sieger or golem.</summary>
public sealed class UnitSpec : BaseSpec
{
    /// <summary>The band of drawing orders in which the unit is drawn.</summary>
    public int orderGroup;

    /// <summary>The unit's template in each element that it spawns with.</summary>
    public Dictionary<ElementalTypeSpec, Template<Unit>> unitPrefabs = [];

    /// <summary>What the unit weighs when a wave is put together.</summary>
    public float difficulty;

    public Translation labelTran = null!;
    public UnitStats stats = new();

    /// <summary>Containers that a robber empties before it leaves.</summary>
    public int stealResourceCount;

    public bool destroyWalls;
    public bool spawnEggs;

    /// <summary>The unit marches on a reactor.</summary>
    public bool siege;

    /// <summary>The unit is one of our golems.</summary>
    public bool friendly;

    /// <summary>Forged golems that one such golem takes.</summary>
    public int cost;

    public List<BaseAudioElement> spawnAudio = [];
    public List<BaseAudioElement> deadAudio = [];
    public List<BaseAudioElement> crashAudio = [];
    public List<BaseAudioElement> damageAudio = [];

    public float Health => stats.health * (friendly ? Golems.golem_healthFactor.Get() : EnemyFactor);

    public float Power => stats.power * (friendly ? Golems.golem_damageFactor.Get() : siege ? EnemyFactor : 1);

    public float Speed => stats.speed * (friendly ? Golems.golem_speedFactor.Get() : EnemyFactor);

    public float StealResourceCount => stealResourceCount * EnemyFactor;

    private static CaveParams Golems => Hub.configLevel.caveParams;

    private static DifficultyParams Difficulty => Hub.configLevel.difficultyParams;

    private float EnemyFactor => (siege ? Difficulty.sieger_statsFactor : Difficulty.robber_statsFactor).Get();

    public Template<Unit> GetUnitPrefab(ElementalTypeSpec element) => unitPrefabs[element];

    /// <summary>The picture by which the interface shows a golem.</summary>
    public Sprite? GetPortrait(ElementalTypeSpec element) => GetUnitPrefab(element).Build().guideImage;

    public string GetDescription() => new StatLines()
        .Add(Hub.configText.stats_healthTran, Health)
        .Add(Hub.configText.stats_powerTran, Power)
        .Add(Hub.configText.stats_speedTran, Speed)
        .ToString();
}
