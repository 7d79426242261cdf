namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>The bar over a wounded fighter, from which its damage numbers rise.</summary>
public sealed class ExpeditionBattleHealthbar : Component
{
    private static readonly Color MemberColor = new(0, 1, 0);
    private static readonly Color EnemyColor = new(1, 0, 0);

    /// <summary>Its parent is this bar's node.</summary>
    public BaseFillBar2D fill = null!;
    public Template<ExpeditionBattleDamageText> damageTextPrefab = null!;

    private bool friendly;

    public void Init(bool isFriendly)
    {
        friendly = isFriendly;
        fill.SetBarColor(friendly ? MemberColor : EnemyColor);
        fill.Show(false);
    }

    public void Show(float fraction)
    {
        fill.Show(fraction is > 0 and < 1);
        fill.Percent = fraction;
    }

    /// <summary>A member's wounds show in the enemy's colour, an enemy's in white.</summary>
    public void SpawnDamageText(ExpeditionConflict conflict, float damage) =>
        damageTextPrefab.Instantiate(conflict.particles, Node.Position)
            .Init(conflict, friendly ? EnemyColor : Color.White, damage);
}
