namespace Lanterndeep.Game.Level.Units;

/// <summary>The state of one unit. Times are the seconds left of each elemental effect.</summary>
public sealed class UnitData
{
    public readonly UnitStats currentStats = new();

    /// <summary>What potions add. Speed is a share of the unit's own.</summary>
    public readonly UnitStats adjustStats = new();

    public Cave cave = null!;
    public UnitSpec unitSpec = null!;
    public ElementalTypeSpec elementalTypeSpec = null!;

    /// <summary>Where the unit came in, and where a robber leaves.</summary>
    public Vector2 spawnPos;

    public float health;
    public bool dead;
    public float burnTime;

    /// <summary>Health lost each second while burning.</summary>
    public float burnDamage;

    public float frostTime;
    public float knockbackTime;
    public float darkTime;

    public float HealthShare => health / currentStats.health;

    public void UpdateCurrentStats()
    {
        currentStats.health = unitSpec.Health + adjustStats.health;
        currentStats.power = unitSpec.Power + adjustStats.power;
        currentStats.defense = unitSpec.stats.defense + adjustStats.defense;
        currentStats.speed = unitSpec.Speed * (1 + adjustStats.speed);
    }
}
