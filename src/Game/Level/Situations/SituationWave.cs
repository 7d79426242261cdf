namespace Lanterndeep.Game.Level.Situations;

/// <summary>Enemies that enter a cave one after another. It lasts while one is to come or still stands.</summary>
public abstract class SituationWave(SituationSpec spec, Cave cave) : SituationBase(spec, cave)
{
    private const int Trials = 100;

    private readonly List<Unit> spawned = [];
    private float spawnTime;

    public sealed override bool HasEnded =>
        toSpawn.Count == 0 && !spawned.Exists(static unit => unit != null && unit.data.health > 0);

    protected Cave Target { get; } = cave;

    /// <summary>The summed difficulty of the units that the wave was composed of.</summary>
    public float Strength { get; private set; }

    protected Queue<UnitSpec> toSpawn { get; private set; } = [];

    /// <summary>
    /// Of a hundred drawn waves, the first of those whose summed difficulty is nearest to the target.
    /// </summary>
    public static UnitSpec[] GetBestCombination(float target, int quantity, Func<UnitSpec> draw) =>
        Enumerable.Range(0, Trials)
            .Select(_ => Enumerable.Range(0, quantity).Select(_ => draw()).ToArray())
            .MinBy(wave => Math.Abs(wave.Sum(unit => unit.difficulty) - target))!;

    public override void UpdateSituation()
    {
        spawnTime -= Hub.DeltaTime;
        if (spawnTime <= 0 && toSpawn.TryDequeue(out UnitSpec? next))
        {
            spawnTime = situationSpec.unit_timeBetween.GetRandom();
            spawned.Add(Spawn(next));
        }
    }

    protected abstract Unit Spawn(UnitSpec unitSpec);

    protected void Compose(float oldestDiscoveryTime, DifficultyValue factor, Func<UnitSpec> draw)
    {
        float growth = GetGrowth(Target, oldestDiscoveryTime);
        float strength = situationSpec.difficulty.GetLerp(growth) * factor.Get();
        UnitSpec[] wave = GetBestCombination(strength, situationSpec.unit_quantity.GetLerp(growth), draw);
        Strength = wave.Sum(static unit => unit.difficulty);
        toSpawn = new(wave);
    }
}
