namespace Lanterndeep.Game.Level.Items;

/// <summary>What a unit of an expedition battle fights with. It also decides how the unit looks.</summary>
public sealed class WeaponSpec : ItemSpec
{
    public WeaponType type;
    public ExpeditionBattleAttackType attackType;
    public ExpeditionBattleUnitSpec battleUnitSpec = null!;
    public ExpeditionDuelUnitSpec duelUnitSpec = null!;
    public ExpeditionBattleStats stats = new();
    public float maxPerBattle;
    public float difficulty;

    public override string GetDescription(bool full) => full ? stats.Describe() : base.GetDescription(full);
}

/// <summary>The families of weapons.</summary>
public enum WeaponType
{
    none,
    sword,
    bow,
    staff,
}
