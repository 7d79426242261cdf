/*
 * Runs one decision as a fixed series of wishes on an agenda and returns the move that the agenda
 * then holds. The static Decide builds a fresh strategist, whose economy, defence and conquest all
 * write to that one agenda. Economy notes the products and purchases it has already dealt with, so
 * an instance must serve a single decision. FillNeeds has to run last, because it acts on the
 * shortages and the needed forges that the earlier wishes recorded.
 */
namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>
/// Chooses the colony's next move. It remembers nothing between moves, so it can take over any saved match.
/// </summary>
public sealed class Strategist
{
    /// <summary>A colony of this size is large enough not to go on trips for more workers.</summary>
    private const int EnoughWorkers = 14;

    private readonly Agenda agenda = new();
    private readonly Temperament temperament;
    private readonly Economy economy;
    private readonly Defence defence;
    private readonly Conquest conquest;

    private Strategist(Temperament temperament)
    {
        this.temperament = temperament;
        economy = new Economy(agenda);
        defence = new Defence(agenda, economy, temperament);
        conquest = new Conquest(agenda, economy, defence, new Offence(economy));
    }

    private static NotificationSpecs Objectives => Hub.notificationSpecs;

    private static UpgradeSpecs Upgrades => Hub.upgradeSpecs;

    private static ResourceSpec Core => Hub.resourceSpecs.workerCore;

    private static bool HasRoomForWorker =>
        Hub.workersLogic.GetTotalWorkerCount() < Hub.configLevel.workerParams.workerMax.Get();

    /// <summary>The best move now, or none when waiting is best.</summary>
    public static Move? Decide(Temperament temperament) => new Strategist(temperament).Decide();

    private static bool IsExhausted(Expedition site) =>
        site.status == ExpeditionStatus.LOCKED || site.IsCompletedAll();

    private Move? Decide()
    {
        if (temperament.Defends)
        {
            defence.Fight();
        }

        KeepAlive();
        defence.Prepare();
        Grow();
        var lessons = new Lessons(agenda, economy, defence, conquest);
        Syllabus.Open.ToList().ForEach(lessons.Follow);
        Finish();
        Improve();
        FillNeeds();
        return agenda.Move;
    }

    private void KeepAlive()
    {
        // Before the first cave is entered there is nothing to keep alive, and the steps after
        // this one still run.
        if (!Hub.cavesLogic.firstCave.data.caveEntered)
        {
            return;
        }

        foreach (Cave cave in Colony.Caves.Where(cave => cave.data.hasBuilt && cave.ShowReactor(friendly: true)))
        {
            conquest.Settle(cave);
        }

        ResourceSpecs resources = Hub.resourceSpecs;
        // Energy and bombs are held back while their lessons are still ahead, and bombs also need
        // debris in some explored cave.
        if (!Syllabus.IsAhead(Objectives.forest_energyTask))
        {
            economy.Produce(resources.energy);
        }

        bool anyDebris = Colony.Caves.Exists(cave => cave.data.tilesWithDebris.Count > 0);
        if (anyDebris && !Syllabus.IsAhead(Objectives.forest_bombTask))
        {
            economy.Produce(resources.bomb);
        }
    }

    /// <summary>More and better workers pay for themselves, so they come before the objectives.</summary>
    private void Grow()
    {
        if (Syllabus.IsAhead(Objectives.forest_newWorker) || !Hub.cavesLogic.firstCave.data.hasBeaconFilled)
        {
            return;
        }

        ResourceSet price = Hub.resourceLogic.GetWorkerCost();
        // Only the cores must be in stock already. If another part of the price is short, Buy
        // saves up for it.
        if (HasRoomForWorker && Colony.Owns(Core, price.GetQuantity(Core)))
        {
            economy.Buy(price, new UseHud(Operator.Canvas.buyNewWorkerButton));
        }

        // A higher worker limit is wanted only once the limit is reached; until then null takes
        // its place in the search.
        BuyWhatIsInReach(
            Upgrades.workerMovementSpeed, Upgrades.workerActionSpeed, HasRoomForWorker ? null : Upgrades.workerMax);
        if (Hub.State.allowSiegers && temperament is { Defends: true, Novice: false } && Colony.Caves.Exists(cave => cave.caveSpec.hasSiege))
        {
            BuyWhatIsInReach(Upgrades.turretBigCount);
        }
    }

    /// <summary>The boss comes last, as the level ends with it.</summary>
    private void Finish()
    {
        // Any unfinished objective other than the assault itself holds back everything below.
        if (Syllabus.Unfinished.Any(entry => entry.objective.target != ObjectiveTarget.assaultMarker))
        {
            return;
        }

        List<Cave> caves = Hub.cavesLogic.caves;
        // This searches the full list of caves, as Colony.Caves holds only explored friendly ones.
        // Beacons go before sites, and the boss is turned to only when neither is left or the
        // temperament is not thorough.
        if (temperament.Thorough && caves.Find(cave => !cave.IsBoss && !cave.data.hasBeaconFilled) is { } unlit)
        {
            conquest.Light(unlit);
        }
        else if (temperament.Thorough && Conquest.Sites.Find(site => !site.IsCompletedAll()) is { } unfinished)
        {
            Travel(unfinished);
        }
        else if (Syllabus.Open.Any())
        {
            conquest.Settle(caves.First(cave => cave.IsBoss));
        }
    }

    /// <summary>What is done with the goods that nothing else needs.</summary>
    private void Improve()
    {
        if (!Syllabus.IsAhead(Objectives.forest_runes) && !temperament.Novice)
        {
            defence.FitRunes();
        }

        if (Conquest.Sites.Exists(site => site.IsCompletedAny()))
        {
            // Two calls, because each buys at most one card: wall strength gets its turn even when
            // an expedition card was found.
            BuyWhatIsInReach(Upgrades.expeditionWorkers, Upgrades.expeditionSupply, Upgrades.expeditionPotions);
            BuyWhatIsInReach(Upgrades.wallStrength);
            // With 13 workers and no core in stock a trip is wanted; with 14 it is wanted only if
            // golem research waits for a find. Neither counts once all sites are locked or
            // completed.
            bool lacksCores = !Colony.Owns(Core) && Hub.workersLogic.GetTotalWorkerCount() < EnoughWorkers;
            agenda.NeedsFinds |= (lacksCores || Offence.LacksFinds) && !Conquest.Sites.TrueForAll(IsExhausted);
        }
    }

    /// <summary>Sees to what the wishes found lacking.</summary>
    private void FillNeeds()
    {
        if (agenda.NeedsFinds && Hub.expeditionsLogic.GetRecommendedExpedition() is { } site)
        {
            Travel(site);
        }

        // This must come before the test below, since MakeRoom itself asks for another cave when
        // no forge can be spared.
        economy.Workshops.MakeRoom();
        if (agenda.NeedsAnotherCave)
        {
            conquest.Expand();
            // Asked again for any shortage of markers that the expansion has raised.
            economy.Workshops.MakeRoom();
        }

        // The boost is given through the resource's counter, so a resource whose counter is not
        // active is passed over.
        if (agenda.Scarcest is { countOnTiles: true } scarce && !Hub.resourceLogic.IsBoosted(scarce)
            && Operator.Canvas.resourcePanel.GetResourceLabel(scarce) is { Node.IsActive: true } counter)
        {
            agenda.Propose(new BoostResource(counter));
        }
    }

    private void Travel(Expedition site) => conquest.Travel(site, Conquest.NextLength(site) ?? ExpeditionSize.SHORT);

    /// <summary>
    /// The order of the arguments does not matter: the first matching card in the order of the
    /// research tree is taken, and only that one.
    /// </summary>
    private void BuyWhatIsInReach(params UpgradeSpec?[] upgrades)
    {
        if (Colony.FindCardInReach(upgrades) is { } wanted)
        {
            economy.Research(wanted);
        }
    }
}
