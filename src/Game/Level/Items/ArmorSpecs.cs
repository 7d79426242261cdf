/*
 * Names each armour entry so that code can refer to it directly; the fields read as null until
 * something outside this class assigns them.
 */
namespace Lanterndeep.Game.Level.Items;

/// <summary>Every piece of armour; <see cref="empty"/> stands for none.</summary>
public sealed class ArmorSpecs : BaseSpecList<ArmorSpec>
{
    public ArmorSpec empty = null!;
    public ArmorSpec power_1 = null!;
    public ArmorSpec power_2 = null!;
    public ArmorSpec power_3 = null!;
    public ArmorSpec defense_1 = null!;
    public ArmorSpec defense_2 = null!;
    public ArmorSpec defense_3 = null!;
    public ArmorSpec speed_1 = null!;
    public ArmorSpec speed_2 = null!;
    public ArmorSpec speed_3 = null!;
}
