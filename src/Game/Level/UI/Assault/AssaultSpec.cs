namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>An element in which golems can be sent, and the forged resource that pays for them.</summary>
public sealed class AssaultSpec : OptionSpec
{
    public ResourceSpec resourceSpec = null!;
    public ElementalTypeSpec elementalType = null!;

    public ResourceSet GetCost(UnitSpec golem)
    {
        var cost = new ResourceSet();
        cost.Add(resourceSpec, golem.cost);
        return cost;
    }
}
