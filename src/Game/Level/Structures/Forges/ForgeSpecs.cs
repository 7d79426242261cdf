/*
 * Gives each recipe a named field, so that code can reach one directly, as Forge.Init does with
 * the empty one. The null! initialisers only quiet the compiler, so the entries must be filled
 * before a forge is built.
 */
namespace Lanterndeep.Game.Level.Structures.Forges;

/// <summary>Every recipe of the forges, farms and smiths.</summary>
public sealed class ForgeSpecs : BaseSpecList<ForgeSpec>
{
    /// <summary>
    /// The recipe of a newly built forge. It must list no products, because Forge.HasChoice tells a
    /// real recipe by its main product.
    /// </summary>
    public ForgeSpec empty = null!;
    public ForgeSpec steel = null!;
    public ForgeSpec golemForest = null!;
    public ForgeSpec golemFire = null!;
    public ForgeSpec golemIce = null!;
    public ForgeSpec golemDesert = null!;
    public ForgeSpec golemDark = null!;
    public ForgeSpec water = null!;
    public ForgeSpec flowers = null!;
    public ForgeSpec fruits = null!;
    public ForgeSpec magicDust = null!;
    public ForgeSpec ArmorPower_2 = null!;
    public ForgeSpec ArmorPower_3 = null!;
    public ForgeSpec ArmorDefense_2 = null!;
    public ForgeSpec ArmorDefense_3 = null!;
    public ForgeSpec ArmorSpeed_2 = null!;
    public ForgeSpec ArmorSpeed_3 = null!;
    public ForgeSpec RuneOrange_2 = null!;
    public ForgeSpec RuneOrange_3 = null!;
    public ForgeSpec RuneBlue_2 = null!;
    public ForgeSpec RuneBlue_3 = null!;
    public ForgeSpec RuneYellow_2 = null!;
    public ForgeSpec RuneYellow_3 = null!;
    public ForgeSpec WeaponSword_2 = null!;
    public ForgeSpec WeaponSword_3 = null!;
    public ForgeSpec WeaponBow_2 = null!;
    public ForgeSpec WeaponBow_3 = null!;
    public ForgeSpec WeaponStaff_2 = null!;
    public ForgeSpec WeaponStaff_3 = null!;
    /// <summary>
    /// Numbered from 1, while the armour, rune and weapon entries begin at 2.
    /// </summary>
    public ForgeSpec PotionReplenishHealth_1 = null!;
    public ForgeSpec PotionReplenishHealth_2 = null!;
    public ForgeSpec PotionReplenishHealth_3 = null!;
    public ForgeSpec PotionBoostPower = null!;
    public ForgeSpec PotionBoostDefense = null!;
    public ForgeSpec PotionBoostSpeed = null!;
    public ForgeSpec PotionReducePower = null!;
    public ForgeSpec PotionReduceDefense = null!;
    public ForgeSpec PotionReduceSpeed = null!;
    public ForgeSpec PotionExplosive = null!;
    public ForgeSpec PotionRevive = null!;
    /// <summary>
    /// This and the next two share their names with fuels in ReactorSpecs, but these are the
    /// recipes, not the fuels.
    /// </summary>
    public ForgeSpec oil = null!;
    public ForgeSpec uranium = null!;
    public ForgeSpec darkCrystal = null!;
}
