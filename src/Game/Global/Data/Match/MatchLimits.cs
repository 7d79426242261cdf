namespace Lanterndeep.Game.Global.Data.Match;

/// <summary>
/// Rejects a stored match with values that the game cannot hold, before any of it touches a level. The same limits
/// hold for saving, and loading keeps within them, so that whatever loads can be saved again.
/// </summary>
public static class MatchLimits
{
    /// <summary>Past about half a year a float clock no longer advances by even a second.</summary>
    public const float LongestTime = 10_000_000;

    /// <summary>
    /// The waits before the next tremor, heist or siege and the calm after one last minutes; at this size a float still
    /// counts down by the time of a frame, which at ten million it no longer does.
    /// </summary>
    public const float LongestCountdown = 100_000;

    private const int MostWorkers = 1000;
    private const int MostQuantity = 1_000_000;

    public static void Check(MatchData_Level level)
    {
        Check(level.values);
        Require(level.caves.DistinctBy(cave => cave.id).Count() == level.caves.Count, "a cave stands twice");
        foreach (MatchData_Cave cave in level.caves)
        {
            Require(
                cave.forges.DistinctBy(forge => forge.forgeMarkerId).Count() == cave.forges.Count,
                "two forges share a marker");
            CheckTimes(cave.discoveredTime);
            CheckCountdowns(cave.nextHeistTime, cave.nextSiegeTime, cave.nextLavaTime);
            CheckCountdowns(cave.nextMiniHeistTime, cave.nextMiniSiegeTime);
            foreach (MatchData_Tile tile in cave.tiles)
            {
                CheckQuantity(tile.container.quantity);
                CheckCountdowns(tile.areaBoostedTime);
            }

            cave.forges.ForEach(forge => Check(forge, forge.producingTime));
            cave.reactors.ForEach(reactor => Check(reactor, reactor.health, reactor.consumeTime, reactor.rechargeTime));
            foreach (MatchData_Turret turret in cave.turrets)
            {
                Check(turret, turret.ammoReloadTime, turret.cooldown, turret.overchargeTime, turret.overchargeCooldown);
                CheckQuantity(turret.ammoCount);
            }
        }
    }

    private static void Check(MatchData_Values values)
    {
        Require(values.workerCount is >= 0 and <= MostWorkers, "the number of workers is absurd");
        Require(values.gameTime >= 0, "the clock runs before the start");
        CheckTimes(values.gameTime);
        CheckCountdowns(values.tremorTime, values.calmTime);
        values.resources.Values.ToList().ForEach(CheckQuantity);
        foreach ((string id, int level) in values.upgradesUnlocked)
        {
            if (Assets.Get<UpgradeSpecs>().Get(id) is { } upgrade)
            {
                Require(level >= 0 && level <= upgrade.GetMaxLevel(), $"'{id}' has no level {level}");
            }
        }

        if (Assets.Get<UpgradeSpecs>().Get(values.pinnedUpgradeId) is { } pinned)
        {
            int level = values.pinnedUpgradeLevel;
            Require(level >= 1 && level <= pinned.GetMaxLevel(), $"the pinned '{pinned.id}' has no level {level}");
        }
    }

    private static void Check(MatchData_Structure structure, params ReadOnlySpan<float> timers)
    {
        Require(structure.level is >= 0 and <= Structure.MaxLevel, $"a structure has no level {structure.level}");
        CheckTimes(timers);
        CheckCountdowns(structure.boostedTime);
        foreach (MatchData_ResourceContainerGroup group in structure.inputs.Concat(structure.outputs))
        {
            group.containers.ForEach(container => CheckQuantity(container.quantity));
        }
    }

    private static void CheckQuantity(int quantity) =>
        Require(quantity is >= 0 and <= MostQuantity, "a quantity is absurd");

    private static void CheckTimes(params ReadOnlySpan<float> times)
    {
        foreach (float time in times)
        {
            Require(MathF.Abs(time) <= LongestTime, "a timer is absurd");
        }
    }

    private static void CheckCountdowns(params ReadOnlySpan<float> times)
    {
        foreach (float time in times)
        {
            Require(MathF.Abs(time) <= LongestCountdown, "a countdown is absurd");
        }
    }

    /// <summary>Throws the damage that sets a file aside, for a value that the game cannot hold.</summary>
    internal static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The file is damaged: {problem}.");
        }
    }
}
