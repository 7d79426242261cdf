namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>One fighter: a member, who keeps this record for the whole trip, or an enemy of one battle.</summary>
public sealed class ExpeditionUnitData
{
    public readonly bool friendly;
    public readonly ArmorSpec armorSpec;
    public readonly WeaponSpec weaponSpec;

    /// <summary>The effective values. Their health is the maximum.</summary>
    public readonly ExpeditionBattleStats currentStats = new();

    /// <summary>What potions add, for one battle.</summary>
    public ExpeditionBattleStats adjustStats = new();
    public Worker? worker;
    public float health;

    /// <summary>The member began the last battle on the board, at <see cref="startPosition"/>.</summary>
    public bool startOnField;
    public Vector2Int startPosition;

    public ExpeditionUnitData(bool friendly, ArmorSpec armorSpec, WeaponSpec weaponSpec)
    {
        this.friendly = friendly;
        this.armorSpec = armorSpec;
        this.weaponSpec = weaponSpec;
        UpdateCurrentStats();
        health = currentStats.health;
    }

    public bool IsAlive => health > 0;

    public float HealthFraction => MathUtil.Clamp01(health / currentStats.health);

    public static ExpeditionUnitData Enemy(WeaponSpec weapon) => new(false, Hub.armorSpecs.empty, weapon);

    public void UpdateCurrentStats()
    {
        float factor = friendly ? 1 : Hub.configLevel.difficultyParams.expedition_statsFactor.Get();
        (ExpeditionBattleStats weapon, ExpeditionBattleStats armor) = (weaponSpec.stats, armorSpec.stats);
        currentStats.health = (factor * (weapon.health + armor.health)) + adjustStats.health;
        currentStats.power = (factor * (weapon.power + armor.power)) + adjustStats.power;
        currentStats.defense = (factor * (weapon.defense + armor.defense)) + adjustStats.defense;
        currentStats.speed = (factor * (weapon.speed + armor.speed)) + adjustStats.speed;
        currentStats.range = weapon.range + armor.range + adjustStats.range;
        currentStats.splash = weapon.splash + armor.splash + adjustStats.splash;
    }

    public void ResetAdjustStats()
    {
        adjustStats = new ExpeditionBattleStats();
        UpdateCurrentStats();
    }

    /// <summary>What the fighter weighs when an enemy team is matched to the party.</summary>
    public float GetDifficulty() => weaponSpec.difficulty + armorSpec.difficulty;

    public string GetDescription() => currentStats.Describe();

    /// <summary>Whether the potion is for this side and would change anything.</summary>
    public bool Accepts(PotionSpec potion) => potion.friendly == friendly && potion.Type switch
    {
        PotionType.revive => !IsAlive,
        PotionType.health => IsAlive && health < currentStats.health,
        PotionType.power => IsAlive && adjustStats.power != potion.stats.power,
        PotionType.defense => IsAlive && adjustStats.defense != potion.stats.defense,
        PotionType.speed => IsAlive && adjustStats.speed != potion.stats.speed,
        _ => IsAlive,
    };

    /// <summary>Applies a potion that heals, revives or adjusts. An adjustment replaces the last of its kind.</summary>
    public void Drink(PotionSpec potion)
    {
        switch (potion.Type)
        {
            case PotionType.health or PotionType.revive:
                float gain = currentStats.health * potion.stats.health / 100;
                health = MathUtil.Clamp(MathF.Max(health, 0) + gain, 0, currentStats.health);
                break;
            case PotionType.power:
                adjustStats.power = potion.stats.power;
                break;
            case PotionType.defense:
                adjustStats.defense = potion.stats.defense;
                break;
            case PotionType.speed:
                adjustStats.speed = potion.stats.speed;
                break;
        }

        UpdateCurrentStats();
    }
}
