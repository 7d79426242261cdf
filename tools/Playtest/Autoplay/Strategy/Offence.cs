namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Decides with which golems, and when, a dark reactor is attacked.</summary>
public sealed class Offence(Economy economy)
{
    public void Assault(Cave cave)
    {
        // The researched element that the defence hurts least; of equals the newest.
        DarkReactorSpec dark = cave.caveSpec.darkReactorSpec!;
        AssaultSpec element = Enumerable.Reverse(Hub.assaultSpecs.GetList())
            .Where(element => element.IsUnlocked
                && element.resourceSpec.materials.GetResourceSpecs().TrueForAll(Colony.Makes))
            .MinBy(element => dark.turret_turretSpecs.Take(dark.turret_unlocked).Sum(
                shot => shot.bullet_damage / shot.bullet_cooldown * shot.ShareTakenBy(element.elementalType)))
            ?? Hub.assaultSpecs.forest;
        if (!economy.Produce(element.resourceSpec)
            || cave.data.assaultMarker!.IsSending
            || Hub.unitsLogic.IsOnAssault())
        {
            return;
        }

        UpgradeSpecs all = Hub.upgradeSpecs;
        if (Colony.FindCardInReach(all.golemSize, all.golemHealth, all.golemDamage, all.golemSpeed) is { } card)
        {
            economy.Research(card);
            return;
        }

        // One large wave gets through where two small ones are shot down.
        int room = Colony.Forges.First(forge => forge.forgeSpec.MainProduct == element.resourceSpec)
            .outputGroups.Sum(group => group.containers.Count);
        economy.Buy(element.resourceSpec, room, new SendGolems(cave, element, Muster(room)));
    }

    /// <summary>The largest golems first, so that they draw the fire.</summary>
    public static List<UnitSpec> Muster(int forged)
    {
        List<UnitSpec> wave = [];
        int most = Hub.configLevel.caveParams.assault_spawnMaxCount;
        int research = Hub.upgradesLogic.GetUpgradeLevel(Hub.upgradeSpecs.golemSize);
        foreach (UnitSpec golem in Operator.Canvas.assaultPanel.sizeButtons
            .Where(size => size.upgradeLevel <= research)
            .Select(size => size.unitSpec)
            .OrderByDescending(golem => golem.cost))
        {
            for (; forged >= golem.cost && wave.Count < most; forged -= golem.cost)
            {
                wave.Add(golem);
            }
        }

        return wave;
    }
}
