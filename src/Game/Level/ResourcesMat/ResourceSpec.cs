namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>One kind of thing that the colony can own: a material, ammunition, a golem or an item.</summary>
public sealed class ResourceSpec : BaseSpec
{
    public AreaTaskSpec? areaTaskSpec;
    public WorkerJobSpec? workerJobSpec;
    public UpgradeSpec? upgradeSpec;
    public Translation labelTran = null!;
    public Translation descriptionTran = null!;
    public int level;

    /// <summary>The name of its inline picture in texts.</summary>
    public string emojiName = "";

    public Sprite icon = null!;

    /// <summary>Its stock is the number of containers that hold it, not a figure kept in the inventory.</summary>
    public bool countOnTiles;

    public bool usedOnResearch;
    public bool keepAfterExpedition;
    public int recommendedExpeditionQuantity;

    /// <summary>The most that the inventory keeps of a resource not counted on tiles; 0 for no limit.</summary>
    public int maxInInventory;

    public float produceTime;
    public float useTime;
    public ResourceProduction production;

    /// <summary>The share of filled containers under which a store counts as low.</summary>
    public float lowThreshold;

    /// <summary>The stock under which making more becomes urgent.</summary>
    public int recommendedGlobalQuantity;

    public int resourcePerMineStart;

    /// <summary>What one unit is made from.</summary>
    public ResourceSet materials = new();

    public string GetLabel() => FillLevel(labelTran.GetText());

    public string GetDescription() => FillLevel(descriptionTran.GetText());

    /// <summary>Writes the resource's level into a text that its tiers share.</summary>
    public string FillLevel(string text) => text.Replace("{lvl}", $"{level}", StringComparison.Ordinal);
}
