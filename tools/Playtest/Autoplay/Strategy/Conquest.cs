namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>
/// Works backwards from a place on the world map to the beacons, trips and assaults that lead there. Each method
/// proposes the next move towards its end, and those that answer say whether the end is reached.
/// </summary>
public sealed class Conquest(Agenda agenda, Economy economy, Defence defence, Offence offence)
{
    /// <summary>Supply taken beyond the length of the way, against traps and lost fights.</summary>
    private const int SpareSupply = 5;

    public static List<Expedition> Sites => Hub.expeditionsLogic.expeditions;

    /// <summary>The shortest length of a site that is still to do.</summary>
    public static ExpeditionSize? NextLength(Expedition site) =>
        Enum.GetValues<ExpeditionSize>().Cast<ExpeditionSize?>().FirstOrDefault(size => !site.IsComplete(size!.Value));

    public bool Enter(Cave cave)
    {
        if (cave.data.status == CaveStatus.LOCKED)
        {
            OpenWay(entrance => entrance.connectedCaves.Contains(cave));
        }
        else if (!cave.data.caveEntered)
        {
            agenda.Propose(new EnterCave(cave));
        }

        return cave.data.caveEntered;
    }

    /// <summary>Makes a cave one to build in: takes its dark reactor down and puts its own up.</summary>
    public bool Settle(Cave cave)
    {
        if (!Enter(cave))
        {
            return false;
        }

        if (cave.ShowReactor(friendly: false))
        {
            offence.Assault(cave);
        }
        else if (!cave.CanBuild())
        {
            economy.Buy(Hub.structureSpecs.reactor.buildCost, new BuildStructure(cave.data.reactor!));
        }

        return cave.CanBuild();
    }

    public void Light(Cave cave)
    {
        if (cave.data.hasBeaconFilled || !Settle(cave) || !economy.ProduceAll(Hub.configLevel.tileParams.wallMaterials))
        {
            return;
        }

        List<Tile> gaps = WallSurvey.FromPortal(cave).GapsTo(cave.data.beaconTile);
        if (gaps.TakeWhile(tile => !tile.IsBlocked()).ToList() is [_, ..] clear)
        {
            agenda.Propose(new OrderWalls(cave, clear));
        }

        foreach (Tile tile in gaps.Where(tile => tile.IsBlocked()))
        {
            Clear(tile);
        }
    }

    /// <summary>Removes what blocks a tile. Lava burns out by itself.</summary>
    public void Clear(Tile tile)
    {
        if (tile.data.door is { } door)
        {
            economy.Buy(door.cost, new OpenDoor(door));
        }
        else if (tile.data.isDebris)
        {
            economy.Produce(Hub.resourceSpecs.bomb);
        }
        else if (tile.data.egg != null)
        {
            IEnumerable<Turret> turrets = Colony.TurretsOf(tile.data.cave, big: false);
            defence.Arm(turrets.MinBy(turret => turret.Node.DistanceTo(tile.Node.Position))!);
        }
    }

    public void Travel(Expedition site, ExpeditionSize size)
    {
        if (site.status == ExpeditionStatus.LOCKED)
        {
            OpenWay(entrance => entrance.connectedExpeditions.Contains(site));
            return;
        }

        int wanted = site.expeditionSpec.GetStepCount(size) + SpareSupply;
        int load = Math.Min(wanted, Hub.configLevel.expeditionParams.supply.Get());
        economy.Buy(Hub.resourceSpecs.supply, load, new SetOut(site, size));
    }

    /// <summary>Takes the next cave that the colony lacks.</summary>
    public void Expand()
    {
        if (Hub.cavesLogic.caves.Find(cave => !cave.IsBoss && !(cave.data.caveEntered && cave.CanBuild())) is { } next)
        {
            Settle(next);
        }
    }

    private void OpenWay(Predicate<Entrance> leadsThere)
    {
        if (Hub.cavesLogic.caves.Find(cave => leadsThere(cave.entrance)) is { } before)
        {
            Light(before);
        }
        else if (Sites.Find(site => leadsThere(site.entrance)) is { } site && !site.IsCompletedAny())
        {
            Travel(site, ExpeditionSize.SHORT);
        }
    }
}
