/*
 * Turns the living members' summed difficulty into a target strength and a range of team sizes,
 * then rolls random teams from the spec's weapons and keeps the closest match.
 * ExpeditionBattleUnits puts each weapon of the result on a start tile of its own.
 */
namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>Draws an enemy team to match a party's strength.</summary>
public static class ExpeditionEnemyTeam
{
    private const int Trials = 100;
    private const int MaxSizeDifference = 3;

    public static List<WeaponSpec> Draw(ExpeditionSpec spec, List<ExpeditionUnitData> party, int startTiles)
    {
        List<ExpeditionUnitData> living = party.FindAll(static member => member.IsAlive);
        float factor = Hub.configLevel.difficultyParams.expedition_difficultyFactor.Get();
        float strength = factor * living.Sum(static member => member.GetDifficulty());
        // The start tiles cap the team because the caller indexes them by enemy: 4 living members,
        // 6 tiles and a unitCount.max of 10 give min(7, 6) = 6.
        int upper = Math.Min(living.Count + MaxSizeDifference, Math.Min(startTiles, spec.unitCount.max));
        // Capping by upper keeps the range in order: with 4 living, a unitCount.min of 5 and an
        // upper of 3, max(1, 5) = 5 drops to 3.
        int lower = Math.Min(Math.Max(living.Count - MaxSizeDifference, spec.unitCount.min), upper);
        return GetBestUnitCombination(
            spec.enemyWeaponSpecs,
            MathUtil.Clamp(strength, spec.difficulty.min, spec.difficulty.max),
            new BaseRangeInt(lower, upper));
    }

    /// <summary>Of many random teams, the one whose strength comes closest.</summary>
    public static List<WeaponSpec> GetBestUnitCombination(List<WeaponSpec> pool, float difficulty, BaseRangeInt size)
    {
        var bag = new BaseRandomizer(pool.Count);
        // The first of equals wins: for a target of 10, strengths 7, 12 and 8 are off by 3, 2 and
        // 2, so 12 is kept.
        return Enumerable.Range(0, Trials)
            .Select(_ => DrawTrial(pool, bag, size.GetRandom()))
            .MinBy(team => MathF.Abs(team.Sum(static weapon => weapon.difficulty) - difficulty))!;
    }

    // A place stays empty when a whole pass through the bag finds nobody who may still join.
    private static List<WeaponSpec> DrawTrial(List<WeaponSpec> pool, BaseRandomizer bag, int size)
    {
        List<WeaponSpec> team = [];
        for (int place = 0; place < size; place++)
        {
            for (int draw = 0; draw < pool.Count; draw++)
            {
                WeaponSpec weapon = pool[bag.GetRoundRobin()];
                if (team.Count(other => other == weapon) < weapon.maxPerBattle)
                {
                    team.Add(weapon);
                    break;
                }
            }
        }

        return team;
    }
}
