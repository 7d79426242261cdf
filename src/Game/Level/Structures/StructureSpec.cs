namespace Lanterndeep.Game.Level.Structures;

/// <summary>A kind of building.</summary>
public sealed class StructureSpec : OptionSpec
{
    public ResourceSet buildCost = new();

    /// <summary>Entry n is the price of going from level n to the next.</summary>
    public List<ResourceSet> upgradeCosts = [];

    /// <summary>What a forge marker builds. Turrets and reactors come with their cave instead.</summary>
    public Template<Forge>? structurePrefab;

    /// <summary>The recipe, fuel or ammunition that is offered right after building.</summary>
    public OptionSpec? defaultSpec;
}
