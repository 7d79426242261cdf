namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Decides with which golems, and when, a dark reactor is attacked.</summary>
public sealed class Offence(Economy economy)
{
    /// <summary>Golems are being forged, and research that would strengthen them waits for a find.</summary>
    public static bool LacksFinds =>
        Colony.Forges.Any(forge => forge.structureSpec == Hub.structureSpecs.forgeGolem)
        && Colony.Cards.Where(card => card.IsOnOffer && Strengths.Contains(card.upgradeSpec))
            .SelectMany(card => card.Cost!.GetAll())
            .Any(part => part.ResourceSpec.keepAfterExpedition && !Colony.Owns(part.ResourceSpec, part.Quantity));

    private static UpgradeSpec[] Strengths =>
    [
        Hub.upgradeSpecs.golemSize, Hub.upgradeSpecs.golemHealth, Hub.upgradeSpecs.golemDamage,
        Hub.upgradeSpecs.golemSpeed,
    ];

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

        if (Colony.FindCardInReach(Strengths) is { } card)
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
