namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>Both teams of a battle: who stands where, whose turn it is, and whom each goes for.</summary>
public sealed class ExpeditionBattleUnits : Component
{
    /// <summary>The members, dead ones included, then the living enemies. Earlier units win every tie.</summary>
    public List<ExpeditionBattleUnit> units = [];

    private ExpeditionBattleGrid grid = null!;

    public void Init(
        ExpeditionBattle battle, List<ExpeditionUnitData> workers, ExpeditionSpec spec, RenderTextureImage image)
    {
        grid = battle.battleGrid;
        foreach ((int i, ExpeditionUnitData member) in workers.Index())
        {
            member.ResetAdjustStats();
            bool onField = member.IsAlive && member.startOnField;
            Add($"Member{i}", member, onField ? grid.GetTile(member.startPosition)! : grid.bench[i]);
        }

        List<WeaponSpec> enemies = ExpeditionEnemyTeam.Draw(spec, workers, grid.enemyStartTiles.Count);
        foreach ((int i, WeaponSpec weapon) in enemies.Index())
        {
            Add($"Enemy{i}", ExpeditionUnitData.Enemy(weapon), grid.enemyStartTiles[i]);
        }

        ResetPositions();

        void Add(string name, ExpeditionUnitData record, ExpeditionBattleTile tile)
        {
            ExpeditionBattleUnit unit = record.weaponSpec.battleUnitSpec.unitPrefab.Instantiate(Node).Named(name);
            unit.Init(battle, record, tile, image);
            units.Add(unit);
        }
    }

    public int GetTotalUnitsOnField(bool friendly)
    {
        int count = 0;
        foreach (ExpeditionBattleUnit unit in units)
        {
            count += unit.IsFighting && unit.IsFriendly == friendly ? 1 : 0;
        }

        return count;
    }

    /// <summary>True once the members have won, false once they have lost, and null while both sides stand.</summary>
    public bool? AnyTeamWon() =>
        GetTotalUnitsOnField(friendly: true) == 0 ? false : GetTotalUnitsOnField(friendly: false) == 0 ? true : null;

    public ExpeditionBattleUnit? GetUnitWithData(ExpeditionUnitData unitData)
    {
        foreach (ExpeditionBattleUnit unit in units)
        {
            if (unit.unitData == unitData)
            {
                return unit;
            }
        }

        return null;
    }

    public ExpeditionBattleUnit? GetNextTurnUnit() =>
        units.Where(static unit => unit.IsFighting).MaxBy(static unit => unit.waitTime);

    /// <summary>Members go for the weakest foe in range, enemies for the nearest.</summary>
    public ExpeditionBattleUnit? GetUnitOnAttackRange(ExpeditionBattleUnit unit) =>
        FoesOf(unit)
            .Where(unit.InAttackRange)
            .MinBy(foe => (unit.IsFriendly ? foe.unitData.health : 0, unit.currentTile.DistanceTo(foe.currentTile)));

    /// <summary>The first step towards the foe that the unit can bring within range soonest.</summary>
    public ExpeditionBattleTile? GetShortestPathToUnit(ExpeditionBattleUnit unit) =>
        FoesOf(unit)
            .OrderBy(foe => unit.currentTile.DistanceTo(foe.currentTile))
            .Select(
                foe => grid.GetClosestRangePath(unit.currentTile, foe.currentTile, unit.unitData.currentStats.range))
            .MinBy(static path => path?.Count)?[0];

    public void AutoPlace()
    {
        List<ExpeditionBattleUnit> members = units.FindAll(static unit => unit.IsFriendly);
        members.ForEach(grid.PlaceOnBench);
        foreach (ExpeditionBattleUnit member in members.Where(static member => member.IsAlive))
        {
            member.PlaceOnEmptyTile(grid.GetAutoPlaceTiles(member.unitData.weaponSpec.type));
        }
    }

    /// <summary>The trip's next battle starts from this arrangement.</summary>
    public void SavePositions()
    {
        foreach (ExpeditionBattleUnit unit in units)
        {
            unit.unitData.startOnField = unit.IsFriendly && unit.IsFighting;
            unit.unitData.startPosition = unit.unitData.startOnField ? unit.currentTile.pos : default;
        }
    }

    public void ResetPositions() => units.ForEach(static unit => unit.ResetPos());

    /// <summary>Carries off the fallen whom the player swapped onto the board, where they block their tiles.</summary>
    public void BenchTheFallen() => units.FindAll(static unit => !unit.IsAlive).ForEach(grid.PlaceOnBench);

    /// <summary>A fallen member is carried to the bench; a fallen enemy is gone.</summary>
    public void RemoveUnit(ExpeditionBattleUnit unit)
    {
        if (unit.IsFriendly)
        {
            grid.PlaceOnBench(unit);
            return;
        }

        unit.currentTile.currentUnit = null;
        units.Remove(unit);
        unit.Node.Destroy();
    }

    private IEnumerable<ExpeditionBattleUnit> FoesOf(ExpeditionBattleUnit unit) =>
        units.Where(other => unit.IsFighting && other.IsFighting && other.IsFriendly != unit.IsFriendly);
}
