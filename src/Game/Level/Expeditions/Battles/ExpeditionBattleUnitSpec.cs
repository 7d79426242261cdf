namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>
/// How the bearer of a weapon looks on the board. The three facings to the left mirror those to the right.
/// </summary>
public sealed class ExpeditionBattleUnitSpec : BaseSpec
{
    private const float AxisTolerance = 0.3f;

    public Template<ExpeditionBattleUnit> unitPrefab = null!;
    public Sprite downSprite = null!;
    public Sprite downRightSprite = null!;
    public Sprite rightSprite = null!;
    public Sprite upRightSprite = null!;
    public Sprite upSprite = null!;
    public Sprite deadSprite = null!;
    public Template<ExpeditionBattleProjectile> projectilePrefab = null!;

    /// <summary>The picture for a direction of length one.</summary>
    public (Sprite Picture, bool Mirrored) GetFacing(Vector2 direction)
    {
        bool up = direction.Y > 0;
        if (MathF.Abs(direction.X) < AxisTolerance)
        {
            return (up ? upSprite : downSprite, false);
        }

        bool level = MathF.Abs(direction.Y) < AxisTolerance;
        return (level ? rightSprite : up ? upRightSprite : downRightSprite, direction.X < 0);
    }
}
