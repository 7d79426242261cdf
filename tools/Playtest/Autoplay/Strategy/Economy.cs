namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>
/// Works backwards from a price to the research, areas and forges that pay it. Each method proposes the next move
/// towards its end, and those that answer say whether the end is reached.
/// </summary>
public sealed class Economy
{
    private readonly Agenda agenda;
    private readonly Dictionary<ResourceSpec, bool> produced = [];
    private readonly HashSet<Move> purchases = [];

    public Economy(Agenda agenda)
    {
        this.agenda = agenda;
        Stores = new Stores(agenda, this);
        Workshops = new Workshops(agenda, this);
    }

    public Stores Stores { get; }

    public Workshops Workshops { get; }

    /// <summary>Makes a move once its price is there, and until then saves up for it.</summary>
    public void Buy(ResourceSet price, Move move)
    {
        if (!purchases.Add(move))
        {
            return;
        }

        if (agenda.CanSpare(price))
        {
            agenda.Propose(move);
        }
        else if (price.GetAll().Count(part => !Provide(part.ResourceSpec, part.Quantity)) > 0)
        {
            // Holding goods back for a price that cannot be met yet could starve what it waits for.
            return;
        }

        agenda.SetAside(price);
    }

    public void Buy(ResourceSpec resource, int quantity, Move move)
    {
        var price = new ResourceSet();
        price.Add(resource, quantity);
        Buy(price, move);
    }

    public bool Research(UpgradeSpec? upgrade) =>
        Hub.upgradesLogic.IsUpgradeUnlocked(upgrade)
        || Research(Colony.Cards.First(card => card.upgradeSpec == upgrade));

    public bool Research(UpgradeButton card)
    {
        if (card.IsOnOffer)
        {
            Buy(card.Cost!, new BuyUpgrade(card));
        }
        else if (!card.IsUnlocked())
        {
            Research(card.requiredUpgrades[0]);
        }

        return card.IsUnlocked();
    }

    /// <summary>
    /// Sees to it that a resource is made, with all that goes into it; its area in a certain cave, if given.
    /// </summary>
    public bool Produce(ResourceSpec resource, Cave? cave = null)
    {
        if (produced.TryAdd(resource, false))
        {
            produced[resource] = Research(resource.upgradeSpec) && resource.production switch
            {
                ResourceProduction.mined => FindMine(resource),
                ResourceProduction.combined => ProduceAll(resource.materials) && Stores.Keep(resource, 1, cave),
                _ => ProduceAll(resource.materials) && Workshops.Run(resource),
            };
        }

        return produced[resource];
    }

    public bool ProduceAll(ResourceSet resources) =>
        resources.GetResourceSpecs().TrueForAll(resource => Produce(resource));

    /// <summary>Whether that much of a resource is there, or will be by waiting.</summary>
    private bool Provide(ResourceSpec resource, int quantity)
    {
        bool owned = Colony.Owns(resource, quantity);
        if (resource.production == ResourceProduction.none)
        {
            agenda.NeedsFinds |= !owned;
            return owned;
        }

        return (owned && !Colony.Makes(resource))
            || (Produce(resource) && (resource.areaTaskSpec == null || Stores.Keep(resource, quantity)));
    }

    private bool FindMine(ResourceSpec raw)
    {
        bool found = Colony.Caves.Exists(cave => cave.caveSpec.mines.Contains(raw));
        agenda.NeedsAnotherCave |= !found;
        return found;
    }
}
