/*
 * Names the battle looks as fields of one spec list. A weapon's spec leads to its look through
 * battleUnitSpec, and ExpeditionBattleUnits instantiates that look's unitPrefab for each member
 * and enemy. The fields hold null until something assigns them.
 */
namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>Every look that a fighter on the board can have.</summary>
public sealed class ExpeditionBattleUnitSpecs : BaseSpecList<ExpeditionBattleUnitSpec>
{
    public ExpeditionBattleUnitSpec worker_empty = null!;
    public ExpeditionBattleUnitSpec worker_sword = null!;
    public ExpeditionBattleUnitSpec worker_bow = null!;
    public ExpeditionBattleUnitSpec worker_staff = null!;
    public ExpeditionBattleUnitSpec fiendMelee_1 = null!;
    public ExpeditionBattleUnitSpec fiendMelee_2 = null!;
    public ExpeditionBattleUnitSpec fiendMelee_3 = null!;
    public ExpeditionBattleUnitSpec fiendRanged_1 = null!;
    public ExpeditionBattleUnitSpec fiendRanged_2 = null!;
    public ExpeditionBattleUnitSpec fiendRanged_3 = null!;
    public ExpeditionBattleUnitSpec fiendBoss = null!;
}
