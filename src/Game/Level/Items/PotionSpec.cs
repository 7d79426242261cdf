namespace Lanterndeep.Game.Level.Items;

/// <summary>A potion for expedition battles, and for golems and siegers in the caves.</summary>
public sealed class PotionSpec : ItemSpec
{
    /// <summary>It is given to our side, not thrown at the enemy.</summary>
    public bool friendly;

    public PotionType Type;
    public BaseAudioElement? useAudio;
    public Template<ParticleElement>? useEffect;
    public float useCooldown;

    /// <summary>A positive health is a percentage of the full health, a negative one plain damage.</summary>
    public ExpeditionBattleStats stats = new();

    public override string GetDescription(bool full) =>
        full ? stats.Describe(healthUnit: stats.health > 0 ? "%" : "") : base.GetDescription(full);
}

/// <summary>What a potion acts on.</summary>
public enum PotionType
{
    empty,
    health,
    power,
    defense,
    speed,
    damage,
    revive,
}
