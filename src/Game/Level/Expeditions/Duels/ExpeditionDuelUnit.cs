/*
 * Stands a duellist where its node lies at Init and shows it alive or dead.
 */
namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>One of the two duellists. It stays where it stands, even when it falls.</summary>
public sealed class ExpeditionDuelUnit : ExpeditionFighter
{
    private Vector2 place;

    protected override Vector2 RestPosition => place;

    public void Init(ExpeditionDuel duel, ExpeditionUnitData record, RenderTextureImage image)
    {
        // Must be read before ResetPos, which moves the node to RestPosition, that is, to this
        // value.
        place = Node.Position;
        base.Init(duel, record, image);
        Node.SetActive(true);
        ResetPos();
    }

    public void Attack(ExpeditionDuelUnit target, ExpeditionDuelActionSpec action) =>
        Attack(target, action.projectilePrefab);

    /// <summary>
    /// Runs at Init, at death and after a revive potion, so the sprite follows IsAlive.
    /// </summary>
    public override void ResetPos()
    {
        base.ResetPos();
        ExpeditionDuelUnitSpec spec = unitData.weaponSpec.duelUnitSpec;
        SetSprite(IsAlive ? spec.aliveSprite : spec.deadSprite, mirrored: !IsFriendly);
    }
}
