/*
 * Gives each duel unit spec a field of its own: four worker looks, three melee fiends, three
 * ranged ones and a boss. The null! initialisers merely quiet the compiler, so a field reads as
 * null until something assigns it.
 */
namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>Every look that a duellist can have.</summary>
public sealed class ExpeditionDuelUnitSpecs : BaseSpecList<ExpeditionDuelUnitSpec>
{
    public ExpeditionDuelUnitSpec worker_empty = null!;
    public ExpeditionDuelUnitSpec worker_sword = null!;
    public ExpeditionDuelUnitSpec worker_bow = null!;
    public ExpeditionDuelUnitSpec worker_staff = null!;
    public ExpeditionDuelUnitSpec fiendMelee_1 = null!;
    public ExpeditionDuelUnitSpec fiendMelee_2 = null!;
    public ExpeditionDuelUnitSpec fiendMelee_3 = null!;
    public ExpeditionDuelUnitSpec fiendRanged_1 = null!;
    public ExpeditionDuelUnitSpec fiendRanged_2 = null!;
    public ExpeditionDuelUnitSpec fiendRanged_3 = null!;
    public ExpeditionDuelUnitSpec fiendBoss = null!;
}
