namespace Lanterndeep.Game.Level.Items;

/// <summary>Something that a member of an expedition wears. Its stats add to the weapon's.</summary>
public sealed class ArmorSpec : ItemSpec
{
    public ArmorType type;
    public ExpeditionBattleStats stats = new();
    public float difficulty;

    public override string GetDescription(bool full) =>
        full ? stats.Describe(sign: "+") : base.GetDescription(full);
}

/// <summary>The stat that a piece of armour favours.</summary>
public enum ArmorType
{
    none,
    power,
    defense,
    speed,
}
