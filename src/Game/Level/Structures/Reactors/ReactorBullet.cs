namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>
/// A cannon shot. It flies to the left and hurts each marching unit that it passes, of either side, once.
/// </summary>
public sealed class ReactorBullet : StructureBullet
{
    private readonly List<Unit> damagedUnits = [];
    private ReactorSpec fuel = null!;
    private float flown;

    public void Init(ReactorSpec spec, Cave cave, Vector2 position, float power)
    {
        fuel = spec;
        Launch(spec, cave, position, power);
    }

    public override void Move()
    {
        if (flown > fuel.bullet_range)
        {
            KillBullet();
            return;
        }

        flown += Stride;
        Node.Position -= new Vector2(Stride, 0);
        foreach (Unit unit in Cave.data.units)
        {
            bool passed = Node.Position.X < unit.hitPosition.Position.X;
            if (passed && !unit.data.dead && unit.data.unitSpec.siege && !damagedUnits.Contains(unit))
            {
                damagedUnits.Add(unit);
                ShowHit(follow: null);
                unit.TakeDamage(Damage, fuel.bullet_elementalTypeSpec, playSound: true);
            }
        }
    }
}
