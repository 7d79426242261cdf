namespace Lanterndeep.Game.Level.Units;

/// <summary>A unit's stats, or what potions add to them.</summary>
public sealed class UnitStats
{
    public float health;

    /// <summary>The damage of crashing into a reactor.</summary>
    public float power;

    /// <summary>Shown by its buff; it does not lessen damage in a cave.</summary>
    public float defense;

    public float speed;
}
