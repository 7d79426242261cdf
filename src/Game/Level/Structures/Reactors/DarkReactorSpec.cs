namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>The Gloom's defence of a cave, before the cave's own factor and the difficulty scale it.</summary>
public sealed class DarkReactorSpec : BaseSpec
{
    public int reactor_level;
    public float reactor_health;

    /// <summary>The share of its full health that the reactor regains each second.</summary>
    public float reactor_regenerate;

    public float reactor_damageFactor;
    public float reactor_chargeFactor;
    public ReactorSpec reactor_reactorSpec = null!;
    public int turret_level;

    /// <summary>How many of the cave's big dark turrets stand.</summary>
    public int turret_unlocked;

    public float turret_damageFactor;
    public float turret_reloadTimeFactor;

    /// <summary>The ammunition of each turret, by its number.</summary>
    public List<TurretSpec> turret_turretSpecs = [];
}
