namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>A kind of ammunition.</summary>
public sealed class TurretSpec : ShotSpec
{
    public bool allowOnBigTurret;
    public bool allowOnSmallTurret;

    /// <summary>Shots that one delivered unit gives.</summary>
    public int ammoPerResource;

    /// <summary>Seconds in which a dark turret regains one shot.</summary>
    public float ammoReloadTime;

    public float bullet_cooldown;

    /// <summary>In tiles around the target.</summary>
    public float bullet_splashRange;

    public float bullet_burnTime;
    public float bullet_frostTime;

    /// <summary>In tiles.</summary>
    public float bullet_knockback;

    public float bullet_darkTime;
    public Template<TurretBullet>? bulletPrefab;

    public override string GetStats() => new StatLines()
        .Add(Hub.configText.stats_rangeTran, bullet_range)
        .Add(Hub.configText.stats_cooldownTran, bullet_cooldown)
        .Add(Hub.configText.stats_powerTran, bullet_damage)
        .Add(Hub.configText.stats_splashRangeTran, bullet_splashRange)
        .Add(Hub.configText.stats_burnTimeTran, bullet_burnTime)
        .Add(Hub.configText.stats_frostTimeTran, bullet_frostTime)
        .Add(Hub.configText.stats_knockbackTran, bullet_knockback)
        .Add(Hub.configText.stats_darkTimeTran, bullet_darkTime)
        .ToString();
}
