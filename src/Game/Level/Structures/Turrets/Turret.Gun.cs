/*
 * Charges, aims and fires the gun, and times its overcharge. Operate calls UpdateOverchargeTime
 * and then Attack, which fills the cooldown, turns the gun to the closest fitting unit and shoots
 * when both charge and ammunition suffice. Shoot spends ammoCount, which the rest of the class
 * refills. While overchargeTime runs, the gun charges faster and hits harder.
 */
namespace Lanterndeep.Game.Level.Structures.Turrets;

// Aiming and firing. A yellow rune shortens the cooldown, an orange one may save the shot, a blue one strengthens it.
public sealed partial class Turret
{
    private const float SmallTurretReach = 1.2f;

    /// <summary>The gun's picture points down.</summary>
    private const float GunAngleOffset = 90;

    public Node turretPivot = null!;

    /// <summary>The gun of each level.</summary>
    public List<TurretGroup> turretLevel = [];

    /// <summary>Progress towards the next shot, in seconds.</summary>
    public float cooldown;

    /// <summary>
    /// Seconds left of the running overcharge; zero or less means that it is over.
    /// </summary>
    public float overchargeTime;

    /// <summary>Seconds until the next overcharge, which run only once the last has ended.</summary>
    public float overchargeCooldown;

    private bool IsOvercharged => overchargeTime > 0;

    private bool CanOvercharge =>
        friendly && bigTurret && Hub.upgradesLogic.IsUpgradeUnlocked(Hub.upgradeSpecs.turretOvercharge, 1);

    public void Overcharge()
    {
        // The cooldown is set together with the time and falls only afterwards, so pressing again
        // during an overcharge does nothing. With 5 and 20 seconds, the next can start after about
        // 25.
        if (overchargeCooldown <= 0)
        {
            overchargeTime = Params.turret_overchargeTime;
            overchargeCooldown = Params.turret_overchargeCooldown;
        }
    }

    private void UpdateOverchargeTime()
    {
        if (IsOvercharged)
        {
            overchargeTime -= Hub.DeltaTime;
        }
        else if (overchargeCooldown > 0)
        {
            overchargeCooldown -= Hub.DeltaTime;
        }
    }

    private void Attack()
    {
        if (turretSpec.bulletPrefab is not { } bullet)
        {
            ReturnToCenter();
            return;
        }

        // Charging needs neither target nor ammunition, so a gun that has waited long enough fires
        // as soon as it has both.
        if (cooldown < turretSpec.bullet_cooldown)
        {
            float overcharge = IsOvercharged ? Params.turret_overchargeSpeedFactor : 1;
            cooldown += RuneFactor(RuneType.yellow) * overcharge * Hub.DeltaTime;
        }

        if (GetClosestUnit() is not { } target)
        {
            ReturnToCenter();
            return;
        }

        turretPivot.Angle = (target.Node.Position - Node.Position).Heading() + GunAngleOffset;
        if (cooldown >= turretSpec.bullet_cooldown && ammoCount > 0)
        {
            Shoot(bullet.Build(), target);
            cooldown = 0;
        }
    }

    private Unit? GetClosestUnit()
    {
        Unit? closest = null;
        // Starts as the reach and shrinks to the distance of each closer unit. A range of 5 gives
        // a small turret 6; a unit at exactly that distance is out of reach.
        float least = turretSpec.bullet_range * (bigTurret ? 1 : SmallTurretReach);
        foreach (Unit unit in cave.data.units)
        {
            UnitSpec spec = unit.data.unitSpec;
            float distance = Vector2.Distance(unit.Node.Position, Node.Position);
            if (!unit.data.dead && spec.friendly != friendly && spec.siege == bigTurret && distance < least)
            {
                closest = unit;
                least = distance;
            }
        }

        return closest;
    }

    private void Shoot(TurretBullet bullet, Unit target)
    {
        // A successful orange roll leaves the ammunition as it was.
        if (!RollRune(RuneType.orange))
        {
            ammoCount--;
        }

        float power = friendly ? RuneFactor(RuneType.blue) : DarkStrength * DarkSpec.turret_damageFactor;
        power *= IsOvercharged ? Params.turret_overchargePowerFactor : 1;
        TurretGroup gun = turretLevel[level];
        bullet.Init(turretSpec, target, gun.bulletSpawn.Position, power);
        gun.Shoot();
    }

    private void ReturnToCenter()
    {
        float angle = turretPivot.LocalAngle;
        // Turns by a share of the angle that is left, so it slows towards rest: 90 degrees off, a
        // frame of 0.02 seconds turns it 1.8. The clamp keeps a frame longer than a second from
        // overshooting.
        turretPivot.LocalAngle = angle + (MathUtil.DeltaAngle(angle, 0) * MathUtil.Clamp01(Hub.DeltaTime));
    }
}
