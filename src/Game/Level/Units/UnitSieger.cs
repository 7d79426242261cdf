namespace Lanterndeep.Game.Level.Units;

/// <summary>A sieger or a golem. It marches on the other side's reactor and crashes into it.</summary>
public sealed partial class UnitSieger : Unit
{
    /// <summary>The unit's front: it crashes when this passes the reactor.</summary>
    public Node kamikasePosition = null!;

    private Reactor? reactor;

    /// <summary>How far along the lane a unit shares its resistance.</summary>
    public static float ShareDistance => Params.elementalType_resistanceShareDistance;

    protected override NotificationSpec ClearedObjective => Hub.notificationSpecs.forest_siegers;

    public override void UpdateTarget() =>
        reactor = data.unitSpec.friendly ? data.cave.data.darkReactor : data.cave.data.reactor;

    public override void UpdateUnit()
    {
        base.UpdateUnit();
        Reactor? target = data.dead ? null : reactor;
        UpdatePointing(target != null && data.cave.IsSelected);
        SetWalking(target != null);
        if (target != null)
        {
            March(target);
        }
    }

    /// <summary>A unit resists its own element and that of every living one near it, of either side.</summary>
    public override bool IsCloseToUnitWithElement(ElementalTypeSpec element)
    {
        if (element == Hub.elementalTypeSpecs.forest)
        {
            return false;
        }

        foreach (Unit unit in data.cave.data.units)
        {
            if (unit is UnitSieger { data.dead: false }
                && unit.data.elementalTypeSpec == element
                && Math.Abs(unit.Node.Position.X - Node.Position.X) <= ShareDistance)
            {
                return true;
            }
        }

        return false;
    }

    private void March(Reactor target)
    {
        float goal = target.Node.Position.X;
        int direction = Node.Position.X > goal ? -1 : 1;
        float speed = data.knockbackTime > 0 ? -Params.elementalType_knockbackSpeed : WalkSpeed;
        Face(direction > 0);
        Node.Position += new Vector2(direction * speed * Hub.DeltaTime, 0);
        if (direction * (kamikasePosition.Position.X - goal) >= 0)
        {
            Die("KamikazeTrigger", data.unitSpec.crashAudio);

            // A potion may take more power than a small unit has, and that must not heal the reactor.
            target.TakeDamage(Math.Max(0, data.currentStats.power));
        }
    }
}
