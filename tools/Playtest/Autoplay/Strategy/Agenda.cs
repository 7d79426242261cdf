namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>
/// One round of thought. Wishes come to it in order of importance: the first move proposed is the one made, and what
/// an earlier wish saves up for is not spent on a later one.
/// </summary>
public sealed class Agenda
{
    private readonly ResourceSet spare = Colony.Stock.Copy();

    public Move? Move { get; private set; }

    /// <summary>What the most important wish that is saving up is short of.</summary>
    public ResourceSpec? Scarcest { get; private set; }

    /// <summary>Some wish needs a mine, a marker or floor that only another cave can have.</summary>
    public bool NeedsAnotherCave { get; set; }

    /// <summary>Finds that some wish needs from expeditions.</summary>
    public bool NeedsFinds { get; set; }

    public void Propose(Move move) => Move ??= move;

    public bool CanSpare(ResourceSet price) => spare.HasAvailable(price);

    public void SetAside(ResourceSet price)
    {
        Scarcest ??= price.GetAll().Find(part => spare.GetQuantity(part.ResourceSpec) < part.Quantity)?.ResourceSpec;
        spare.Substract(price);
    }
}
