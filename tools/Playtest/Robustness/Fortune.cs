/*
 * Deals a level in play one random event: resources, upgrades, an attack or a tremor. Strike picks
 * the cave and draws one of four methods, each of which changes the game and returns a description
 * for the log. Outside play it changes nothing.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>Windfalls and blows that would take hours of play to come together. Each returns its description.</summary>
public sealed class Fortune(GameDriver game, RandomStream random)
{
    public string Strike()
    {
        if (!Invariants.IsInLevel || !Hub.uiLogic.IsPlaying)
        {
            return "tempt fate";
        }

        Cave cave = Hub.cavesLogic.selectedCave is { caveSpec.friendly: true } shown ? shown : Hub.cavesLogic.firstCave;
        return random.Range(0, 4) switch
        {
            0 => Enrich(cave),
            1 => Enlighten(),
            2 => Attack(cave),
            _ => Shake(cave),
        };
    }

    private static string Attack(Cave cave)
    {
        // Only the times are set; no attack is started here.
        cave.data.nextHeistTime = cave.data.nextSiegeTime = 0;
        return $"attack {cave.caveSpec.id}";
    }

    private string Enrich(Cave cave)
    {
        foreach (ResourceSpec resource in Hub.resourceSpecs.GetList())
        {
            if (resource != Hub.resourceSpecs.worker && random.Value < 0.3f)
            {
                // The upper bound is left out, so this gives 1 to 11 of a resource counted on
                // tiles, else 1 or 2.
                game.Give(resource, random.Range(1, resource.countOnTiles ? 12 : 3), cave);
            }
        }

        return $"enrich {cave.caveSpec.id}";
    }

    private string Enlighten()
    {
        // The cards are all chosen before the first unlock, so one that an unlock brings on offer
        // is not granted in the same strike.
        List<UpgradeButton> cards = Operator.Canvas.upgradePanel.upgradeButtons
            .FindAll(card => card.upgradeRegionGroupPanel.IsReached && card.IsOnOffer && random.Value < 0.3f);
        cards.ForEach(card => Hub.upgradesLogic.UnlockUpgrade(card.upgradeSpec, card.level));
        return $"grant {cards.Count} upgrades";
    }

    private string Shake(Cave cave)
    {
        Hub.cavesLogic.GlobalTremor(random.Value);
        cave.data.nextLavaTime = 0;
        return $"shake {cave.caveSpec.id}";
    }
}
