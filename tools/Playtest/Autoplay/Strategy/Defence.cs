namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Decides which turrets and cannons stand, what they are loaded with and when they are let off.</summary>
public sealed class Defence(Agenda agenda, Economy economy, Temperament temperament)
{
    /// <summary>The cannon waits for this many siegers in range, unless one comes this near.</summary>
    private const int WorthAShot = 4;
    private const float LastMoment = 7;

    /// <summary>The stock of a better load that makes it worth changing to.</summary>
    private const int FirstLoad = 3;

    /// <summary>Answers the sieges that are under way.</summary>
    public void Fight()
    {
        foreach (Cave cave in Colony.WorkingCaves.Where(Hub.situationsLogic.IsUnderSiege))
        {
            Reactor reactor = cave.data.reactor!;
            int worthAShot = temperament.Novice ? 1 : WorthAShot;
            if (SiegersWithin(reactor, reactor.reactorSpec.bullet_range) >= worthAShot
                || SiegersWithin(reactor, LastMoment) > 0)
            {
                Fire(reactor);
            }

            foreach (Turret turret in Colony.TurretsOf(cave, big: true).Where(_ => !temperament.Novice))
            {
                if (turret is { overchargeCooldown: <= 0, ammoCount: > 0, overchargeButton.Node.ActiveSelf: true }
                    && SiegersWithin(turret, turret.turretSpec.bullet_range) > 1)
                {
                    agenda.Propose(new Discharge(turret, turret.overchargeButton));
                }
            }
        }
    }

    /// <summary>Readies every cave for the threats that the region has let loose.</summary>
    public void Prepare()
    {
        foreach (Cave cave in Colony.WorkingCaves.Where(cave => cave.caveSpec.hasSiege && temperament.Defends))
        {
            if (Hub.State.allowSiegers || Hub.situationsLogic.IsUnderSiege(cave))
            {
                ArmTurrets(cave, big: true);
            }

            if (Hub.State.allowSiegers)
            {
                Fuel(cave.data.reactor!);
            }
        }

        foreach (Cave cave in Colony.WorkingCaves.Where(cave => cave.caveSpec.hasHeist && Hub.State.allowHeists))
        {
            if (cave.data.areas.Exists(area => area.Product != null)
                || cave.data.structures.Exists(structure => structure is Forge))
            {
                ArmTurrets(cave, big: false);
            }
        }
    }

    public void ArmTurrets(Cave cave, bool big)
    {
        foreach (Turret turret in Colony.TurretsOf(cave, big).Where(_ => !big || temperament.Defends))
        {
            Arm(turret);
        }
    }

    public void Arm(Turret turret) => Load(turret, Hub.turretSpecs.GetList()
        .Where(ammunition => turret.bigTurret && !temperament.Novice
            ? ammunition.allowOnBigTurret
            : ammunition == Hub.turretSpecs.ammo)
        .Where(ammunition => Colony.Makes(ammunition.resourceSpec))
        .MaxBy(ammunition => Punch(ammunition) * ammunition.ammoPerResource
            * (1 + (ammunition.bullet_splashRange / 4))));

    public void Fuel(Reactor reactor) =>
        Load(reactor, Hub.reactorSpecs.GetList().Where(fuel => Colony.Makes(fuel.resourceSpec)).MaxBy(Punch));

    public void Fire(Reactor reactor)
    {
        if (reactor is { built: true, HasChoice: true, rechargeTime: <= 0 })
        {
            agenda.Propose(new Discharge(reactor, reactor.reactorAction));
        }
    }

    /// <summary>Puts the best rune in stock where a slot comes cheapest, big turrets before reactors.</summary>
    public void FitRunes()
    {
        var fittings =
            from rune in Hub.runeSpecs.GetList()
            where Colony.Owns(rune.resourceSpec)
            from structure in Colony.WorkingCaves.SelectMany(cave => cave.data.structures.OfType<ArmedStructure>())
            where structure is Reactor { friendly: true, built: true }
                or Turret { friendly: true, built: true, bigTurret: true }
            let slot = structure.runePack.runes.IndexOf(Hub.runeSpecs.empty)
            where slot >= 0 && structure.runePack.GetRune(rune.type) is null
            let price = slot < structure.level ? new ResourceSet() : structure.GetUpgradeCost()
            where Colony.CanSaveUp(price)
            orderby rune.resourceSpec!.level descending, slot, structure is Reactor
            select (Price: price, Move: new FitRune(structure, slot, rune));
        foreach ((ResourceSet price, FitRune move) in fittings.Take(1))
        {
            economy.Buy(price, move);
        }
    }

    private static int SiegersWithin(Structure structure, float range) => structure.cave.data.units.Count(unit =>
        unit is UnitSieger { data.dead: false } && unit.Node.DistanceTo(structure.Node.Position) < range);

    /// <summary>The damage of a shot, on average over the elements of the region's siegers.</summary>
    private static float Punch(ShotSpec shot) =>
        shot.bullet_damage * Hub.configRegionPack.sieger_elementalTypes.Average(shot.ShareTakenBy);

    /// <summary>Builds a structure and gives it the best load, or its usual one while the colony makes none.</summary>
    private void Load(ArmedStructure structure, ShotSpec? best)
    {
        ShotSpec load = best ?? (ShotSpec)structure.structureSpec.defaultSpec!;

        // A change throws away what is loaded, so it waits for peace and for something to load.
        bool canChange = !Hub.situationsLogic.IsUnderSiege(structure.cave) && Colony.Owns(load.resourceSpec, FirstLoad);
        if (!structure.built)
        {
            economy.Buy(structure.structureSpec.buildCost, new BuildStructure(structure));
        }
        else if (structure.Choice != load && (canChange || !structure.HasChoice))
        {
            agenda.Propose(new SetChoice(structure, load));
        }
        else
        {
            economy.Produce(load.resourceSpec!);
        }
    }
}
