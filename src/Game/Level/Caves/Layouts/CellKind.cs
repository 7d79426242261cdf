namespace Lanterndeep.Game.Level.Caves.Layouts;

/// <summary>What a cell of a cave holds at the start. Each value is its character in a cave file.</summary>
public enum CellKind
{
    Rock = '#',
    Floor = '.',

    /// <summary>A chasm or a pool, which has no tile.</summary>
    Hole = '~',
    Portal = '@',
    Beacon = '!',
    MetalWall = '=',
    Debris = '%',
    Crystal = '^',
    Stone = '*',
    Egg = '&',
    Door = '+',

    /// <summary>Floor that takes no wall.</summary>
    Unconstructable = ':',
}
