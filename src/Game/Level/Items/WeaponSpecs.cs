/*
 * Names each weapon entry for direct use in code. The fiend entries have the same class as the
 * swords, bows and staffs, so a WeaponSpec's type does not tell the sides apart; a site picks its
 * enemies' weapons through its own lists.
 */
namespace Lanterndeep.Game.Level.Items;

/// <summary>Every weapon, the enemy's included; <see cref="empty"/> stands for none.</summary>
public sealed class WeaponSpecs : BaseSpecList<WeaponSpec>
{
    public WeaponSpec empty = null!;
    public WeaponSpec sword_1 = null!;
    public WeaponSpec sword_2 = null!;
    public WeaponSpec sword_3 = null!;
    public WeaponSpec bow_1 = null!;
    public WeaponSpec bow_2 = null!;
    public WeaponSpec bow_3 = null!;
    public WeaponSpec staff_1 = null!;
    public WeaponSpec staff_2 = null!;
    public WeaponSpec staff_3 = null!;
    public WeaponSpec fiendMelee_1 = null!;
    public WeaponSpec fiendMelee_2 = null!;
    public WeaponSpec fiendMelee_3 = null!;
    public WeaponSpec fiendRanged_1 = null!;
    public WeaponSpec fiendRanged_2 = null!;
    public WeaponSpec fiendRanged_3 = null!;
    public WeaponSpec fiendBoss = null!;
}
