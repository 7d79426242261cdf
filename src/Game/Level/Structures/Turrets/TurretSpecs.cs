/*
 * Names each kind of ammunition, so that code can refer to one directly.
 */
namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>Every kind of ammunition.</summary>
public sealed class TurretSpecs : BaseSpecList<TurretSpec>
{
    /// <summary>
    /// A friendly turret holds this from Init, and again after Demolish, until ammunition is
    /// chosen.
    /// </summary>
    public TurretSpec empty = null!;
    public TurretSpec ammo = null!;
    public TurretSpec bomb = null!;
    public TurretSpec iceBomb = null!;
    public TurretSpec bullet = null!;
    public TurretSpec flamethrower = null!;
    public TurretSpec cannonBall = null!;
    public TurretSpec laser = null!;
}
