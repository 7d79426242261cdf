namespace Lanterndeep.Game.Level.Units;

/// <summary>Spawns the units of all caves and runs them.</summary>
public sealed partial class UnitsLogic : Component
{
    /// <summary>Where a band of drawing orders goes on; it starts over once it is used up.</summary>
    public static int GetNextOrder(EnemyParams orders, int orderGroup, ref int count)
    {
        int band = orders.orderGroups == 0 ? 0 : (orders.orderEnd - orders.orderStart) / orders.orderGroups;
        if (orders.orderPerEnemy * count > band)
        {
            count = 0;
        }

        return orders.orderStart + (band * orderGroup) + (orders.orderPerEnemy * count++);
    }

    public Unit SpawnUnit(Cave cave, UnitSpec unitSpec, ElementalTypeSpec element, Vector2 spawnPos)
    {
        Unit unit = unitSpec.GetUnitPrefab(element).Instantiate(cave.innerCave);
        unit.Init(cave, unitSpec, element, spawnPos);
        unit.sortingGroup.SortingOrder =
            GetNextOrder(Hub.configLevel.enemyParams, unitSpec.orderGroup, ref cave.data.currentOrderCount);
        cave.data.units.Add(unit);
        return unit;
    }

    public void UpdateTargets() => ForEachUnit(static unit => unit.UpdateTarget());

    /// <summary>Takes a unit out of its cave at once, with no death to watch.</summary>
    public void KillUnit(Unit unit)
    {
        if (unit.data.cave.data.units.Remove(unit))
        {
            unit.Node.Destroy();
        }
    }

    public void KillUnits(Cave cave) => ForEachUnit(cave, static unit => unit.Kill(playSound: false));

    public void KillAllUnits() => ForEachUnit(static unit => unit.Kill(playSound: false));

    /// <summary>Whether any of our golems is in a cave, be it dying.</summary>
    public bool IsOnAssault()
    {
        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: false))
        {
            if (cave.data.units.Exists(static unit => unit.data.unitSpec.friendly))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnFrame() => ForEachUnit(static unit => unit.UpdateUnit());

    private static void ForEachUnit(Action<Unit> action)
    {
        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: false))
        {
            ForEachUnit(cave, action);
        }
    }

    // From the last, so that the units which hatch or are laid on the way wait for the next pass.
    private static void ForEachUnit(Cave cave, Action<Unit> action)
    {
        List<Unit> units = cave.data.units;
        for (int i = units.Count - 1; i >= 0; i--)
        {
            action(units[i]);
        }
    }
}
