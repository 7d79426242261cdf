/*
 * Names the duel moves as fields of one spec list. Of a move's spec, ExpeditionDuelUnit.Attack
 * reads the projectile alone and launches it at the far end of the lunge.
 */
namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>Every move of a duel.</summary>
public sealed class ExpeditionDuelActionSpecs : BaseSpecList<ExpeditionDuelActionSpec>
{
    public ExpeditionDuelActionSpec damage_single = null!;
    public ExpeditionDuelActionSpec damage_double = null!;
    public ExpeditionDuelActionSpec damage_triple = null!;
    public ExpeditionDuelActionSpec damage_quad = null!;
    public ExpeditionDuelActionSpec stun = null!;
    public ExpeditionDuelActionSpec burn = null!;
    public ExpeditionDuelActionSpec slow = null!;
    public ExpeditionDuelActionSpec dodge = null!;
}
