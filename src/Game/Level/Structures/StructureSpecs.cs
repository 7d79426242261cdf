/*
 * Gives each kind of building a field of its own, so that code can refer to one by name.
 */
namespace Lanterndeep.Game.Level.Structures;

/// <summary>Every kind of building.</summary>
public sealed class StructureSpecs : BaseSpecList<StructureSpec>
{
    /// <summary>
    /// The null! only quiets the compiler: until something assigns these fields, reading one yields
    /// null despite its type.
    /// </summary>
    public StructureSpec empty = null!;
    public StructureSpec turret = null!;
    public StructureSpec reactor = null!;
    public StructureSpec forgeSteel = null!;
    public StructureSpec forgeGolem = null!;
    public StructureSpec forgeWater = null!;
    public StructureSpec forgeOil = null!;
    public StructureSpec forgeUranium = null!;
    public StructureSpec forgeDarkCrystal = null!;
    public StructureSpec farmFlower = null!;
    public StructureSpec farmFruit = null!;
    public StructureSpec farmMagicDust = null!;
    public StructureSpec smithPotions = null!;
    public StructureSpec smithWeapons = null!;
}
