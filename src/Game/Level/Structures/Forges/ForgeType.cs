namespace Lanterndeep.Game.Level.Structures.Forges;

/// <summary>Where a forge's products go: an item forge fills the inventory, the others their output slots.</summary>
public enum ForgeType
{
    normal,
    item,
    farm,
}
