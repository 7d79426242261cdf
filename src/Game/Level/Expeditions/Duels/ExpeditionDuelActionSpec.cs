namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>A move in a duel. Nothing chooses moves yet, so only the projectile has an effect.</summary>
public sealed class ExpeditionDuelActionSpec : BaseSpec
{
    public Sprite? icon;
    public Translation? labelTran;
    public float timePosition;
    public ExpeditionDuelActionType actionType;
    public float damageFactor;
    public Template<ExpeditionBattleProjectile> projectilePrefab = null!;
}
