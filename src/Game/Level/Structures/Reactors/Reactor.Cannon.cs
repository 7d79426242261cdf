namespace Lanterndeep.Game.Level.Structures.Reactors;

// The cannon. Ours charges only while fuel burns and waits for the player; the Gloom's charges and fires by itself.
public sealed partial class Reactor
{
    public ReactorActionButton reactorAction = null!;

    /// <summary>A unit of fuel is burning.</summary>
    public bool consuming;

    /// <summary>Seconds left of the burning unit.</summary>
    public float consumeTime;

    /// <summary>Seconds of charge that are still missing.</summary>
    public float rechargeTime;

    /// <summary>Switches the fuel, which takes a full charge anew.</summary>
    public void ChangeReactor(ReactorSpec fuel)
    {
        if (fuel != reactorSpec)
        {
            reactorSpec = fuel;
            consuming = false;
            rechargeTime = fuel.bullet_rechargeTime;
            OnLoadChanged();
        }
    }

    /// <summary>Fires the cannon if it is charged.</summary>
    public void Shoot()
    {
        if (rechargeTime > 0 || reactorSpec.bulletPrefab is not { } bullet)
        {
            return;
        }

        rechargeTime = reactorSpec.bullet_rechargeTime;
        float power = friendly ? RuneFactor(RuneType.blue) : DarkStrength * DarkSpec.reactor_damageFactor;
        bullet.Build().Init(reactorSpec, cave, visuals.cannonSpawnPoint.Position, power);
        visuals.ShowShot();
        if (friendly)
        {
            Hub.State.CompleteNotification(Hub.notificationSpecs.forest_cannon);
            RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_shootCannon);
        }
    }

    private void Consume()
    {
        if (!built || !HasChoice || rechargeTime <= 0)
        {
            consuming = false;
        }
        else if (friendly && !consuming)
        {
            Ignite();
        }
        else
        {
            Charge();
        }

        if (!friendly && rechargeTime <= 0 && IsGolemOnRange())
        {
            Shoot();
        }
    }

    private void Ignite()
    {
        if (TakeUnit(Hub.configAudio.reactor_consume))
        {
            consuming = true;
            consumeTime = reactorSpec.consumeTime;
            Hub.State.CompleteNotification(Hub.notificationSpecs.forest_reactorEnergy);
        }
    }

    // Charge and fuel run down together, so a faster charge costs no more fuel.
    private void Charge()
    {
        float speed = friendly
            ? RuneFactor(RuneType.yellow)
            : DarkSpec.reactor_chargeFactor * cave.caveSpec.darkReactorFactor;
        rechargeTime -= speed * Hub.DeltaTime;
        consumeTime -= speed * Hub.DeltaTime;
        consuming &= consumeTime > 0;
        dial.Turn();
    }

    private bool IsGolemOnRange()
    {
        foreach (Unit unit in cave.data.units)
        {
            if (unit.data.unitSpec.friendly
                && Vector2.Distance(unit.Node.Position, Node.Position) < reactorSpec.bullet_range)
            {
                return true;
            }
        }

        return false;
    }
}
