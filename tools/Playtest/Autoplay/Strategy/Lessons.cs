/*
 * Turns one open objective into wishes on the economy, the defence or the conquest. Follow tries
 * three readings in turn: an upgrade to buy, a product that the guide's task names, and last a
 * target inside a cave. Nothing is returned, as the outcome lands in the agenda that the helpers
 * work on. The strategist calls Follow anew at each decision, so an objective that takes several
 * moves is pursued by asking again.
 */
namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Reads what an objective asks for out of its data, and wishes for that.</summary>
public sealed class Lessons(Agenda agenda, Economy economy, Defence defence, Conquest conquest)
{
    public void Follow(ObjectiveEntry entry)
    {
        NotificationSpec objective = entry.objective;
        Cave cave = ObjectiveTargets.FindCave(objective.cave) ?? Hub.cavesLogic.firstCave;
        if (objective.upgrade is { } upgrade)
        {
            Apply(upgrade);
        }
        else if (entry.guide?.task?.resourceSpec is { } product)
        {
            economy.Produce(product, cave);
        }
        else if (conquest.Enter(cave))
        {
            // Enter is asked first, so nothing inside the cave is wished for until it answers
            // true.
            FollowIn(cave, objective, entry.guide?.step);
        }
    }

    /// <summary>
    /// Buys an upgrade and makes what it unlocks; of several items, one that the colony has the makings of.
    /// </summary>
    private void Apply(UpgradeSpec upgrade)
    {
        // MaxBy ranks true above false and keeps the first of equals, so if no candidate qualifies
        // the first in the list is still taken. The area test comes first because RecipeOf throws
        // for a resource that no forge makes. An upgrade that unlocks nothing to make leaves null
        // and is only bought.
        ResourceSpec? product = Hub.resourceSpecs.GetList()
            .Where(resource => resource.upgradeSpec == upgrade && resource.production > ResourceProduction.mined)
            .MaxBy(resource => resource.areaTaskSpec != null || Workshops.RecipeOf(resource).CanProduce);
        if (economy.Research(upgrade) && product != null)
        {
            economy.Produce(product);
        }
    }

    private void FollowIn(Cave cave, NotificationSpec objective, GuideKind? guide)
    {
        // The first fitting case wins, so the guide's step goes before the bare target. A cannon
        // step in a cave under siege drops through to the target cases, and a pair that fits no
        // case wishes for nothing.
        switch (objective.target, guide)
        {
            case (_, GuideKind.Teleport):
                agenda.Propose(new TryShortcuts(cave, Colony.Caves[1]));
                break;
            case (_, GuideKind.Turret) when objective.target == ObjectiveTarget.smallTurret:
                defence.ArmTurrets(cave, big: false);
                break;
            case (_, GuideKind.Siegers):
                defence.ArmTurrets(cave, big: true);
                break;
            case (_, GuideKind.Reactor):
                defence.Fuel(cave.data.reactor!);
                break;
            case (_, GuideKind.Cannon) when !Hub.situationsLogic.IsUnderSiege(cave):
                defence.Fire(cave.data.reactor!);
                break;
            case (_, GuideKind.Runes):
                defence.FitRunes();
                break;
            case (ObjectiveTarget.egg, _):
                defence.ArmTurrets(cave, big: false);
                break;
            case (ObjectiveTarget.door, _):
                conquest.Clear(cave.data.doors[0].tile);
                break;
            case (ObjectiveTarget.beacon, _):
                conquest.Light(cave);
                break;
            case (ObjectiveTarget.reactor, _):
                conquest.Settle(cave);
                break;
            case (ObjectiveTarget.expedition, _):
                conquest.Travel(ObjectiveTargets.FindSite()!, ExpeditionSize.SHORT);
                break;
            case (ObjectiveTarget.newWorkerButton, _):
                economy.Buy(Hub.resourceLogic.GetWorkerCost(), new UseHud(Operator.Canvas.buyNewWorkerButton));
                break;
            case (ObjectiveTarget.inventoryButton, _):
                agenda.Propose(new UseHud(Operator.Canvas.openInventoryButton));
                break;
            case (ObjectiveTarget.counter, _) when objective.resource is { areaTaskSpec: not null } resource:
                // No move is proposed here. Ten of the resource are only set aside, so that other
                // purchases let the stock build up.
                var store = new ResourceSet();
                store.Add(resource, Stores.LargeArea);
                agenda.SetAside(store);
                break;
        }
    }
}
