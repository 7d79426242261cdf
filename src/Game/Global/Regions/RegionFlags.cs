namespace Lanterndeep.Game.Global.Regions;

/// <summary>A set of regions. Single flags also compare by size: a larger one is a later region.</summary>
[Flags]
public enum RegionFlags
{
    none = 0,
    forest = 1,
    ice = 2,
    desert = 4,
    lava = 8,
    dark = 16,
    all = forest | ice | desert | lava | dark,
}
