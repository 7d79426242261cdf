namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>The bar over a wounded fighter, from which its damage numbers rise.</summary>
public sealed class ExpeditionBattleHealthbar : Component
{
    private static readonly Color MemberColor = new(0, 1, 0);
    private static readonly Color EnemyColor = new(1, 0, 0);

    public Node frontPivot = null!;
    public SpriteRenderer frontSpriteRenderer = null!;
    public Template<ExpeditionBattleDamageText> damageTextPrefab = null!;

    private bool friendly;

    public void Init(bool isFriendly)
    {
        friendly = isFriendly;
        frontSpriteRenderer.Color = friendly ? MemberColor : EnemyColor;
        Node.SetActive(false);
    }

    public void Show(float fraction)
    {
        Node.SetActive(fraction is > 0 and < 1);
        frontPivot.SetLocalScaleX(fraction);
    }

    /// <summary>A member's wounds show in the enemy's colour, an enemy's in white.</summary>
    public void SpawnDamageText(ExpeditionConflict conflict, float damage) =>
        damageTextPrefab.Instantiate(conflict.particles, Node.Position)
            .Init(conflict, friendly ? EnemyColor : Color.White, damage);
}
