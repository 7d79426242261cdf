/*
 * Flies a shot after one unit and applies the ammunition's effects on arrival. Init stores the
 * target and launches into that unit's cave; each Move then steps towards its hitPosition. On
 * contact the target is hit first, then the units around it, and the shot removes itself. If the
 * target is destroyed on the way, the shot ends without a hit or splash.
 */
namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>A turret's shot. It homes in on its target, and its splash spares neither side.</summary>
public sealed class TurretBullet : StructureBullet
{
    private const float HitDistance = 0.1f;

    /// <summary>The shot's picture points up.</summary>
    private const float AngleOffset = -90;

    private TurretSpec ammunition = null!;
    private Unit target = null!;

    public void Init(TurretSpec spec, Unit unit, Vector2 position, float power)
    {
        ammunition = spec;
        target = unit;
        Launch(spec, unit.data.cave, position, power);
    }

    public override void Move()
    {
        if (target.IsDestroyed)
        {
            KillBullet();
            return;
        }

        Vector2 aim = target.hitPosition.Position;
        Node.LocalAngle = (aim - Node.Position).Heading() + AngleOffset;
        Node.Position = MathUtil.MoveTowards(Node.Position, aim, Stride);
        if (Vector2.Distance(Node.Position, aim) < HitDistance)
        {
            ShowHit(target.hitPosition);
            HitTarget(target, directHit: true);
            Splash();
            KillBullet();
        }
    }

    private void Splash()
    {
        Vector2 center = target.Node.Position;
        List<Unit> units = Cave.data.units;
        // Runs backwards, so that a unit which drops off the list when hit does not make the loop
        // skip another.
        for (int i = units.Count - 1; i >= 0; i--)
        {
            // The target has already had its direct hit. Others take the full damage without
            // falloff: with a range of 2, a unit at 1.9 suffers all of it, one at 2 nothing.
            if (units[i] != target && Vector2.Distance(units[i].Node.Position, center) < ammunition.bullet_splashRange)
            {
                HitTarget(units[i], directHit: false);
            }
        }
    }

    private void HitTarget(Unit unit, bool directHit)
    {
        unit.TakeDamage(Damage, ammunition.bullet_elementalTypeSpec, playSound: directHit);
        unit.Burn(Damage, ammunition.bullet_burnTime);
        unit.Freeze(ammunition.bullet_frostTime);
        unit.Knockback(ammunition.bullet_knockback);
        unit.ApplyDark(ammunition.bullet_darkTime);
    }
}
