namespace Lanterndeep.Game.Level.Config;

/// <summary>Boosts, defences, elements and assaults. Times are in seconds.</summary>
public sealed class CaveParams
{
    public float resource_boostTime;

    public UpgradeValueInt turret_bigTurretsUnlocked = null!;
    public float turret_overchargeTime;
    public float turret_overchargeCooldown;
    public float turret_overchargeSpeedFactor;
    public float turret_overchargePowerFactor;

    public float reactor_health;
    public float reactor_regeneratePerSecond;

    public float elementalType_burnDamage;
    public float elementalType_frostSlow;
    public float elementalType_knockbackSpeed;
    public float elementalType_darkDamageFactor;

    /// <summary>Units of one element share their resistance within this distance.</summary>
    public float elementalType_resistanceShareDistance;

    /// <summary>The share of the damage that a resistance leaves.</summary>
    public float elementalType_resistancePercent;

    public float assault_spawnCooldown;
    public int assault_spawnMaxCount;

    public UpgradeValue golem_healthFactor = null!;
    public UpgradeValue golem_speedFactor = null!;
    public UpgradeValue golem_damageFactor = null!;
}
