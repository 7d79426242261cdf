/*
 * Runs one building that a ForgeMarker puts up: it keeps the chosen recipe, shows it and tells the
 * job planner how urgent its slots are. Init starts it on the empty recipe, and ChangeForge swaps
 * the recipe, resets the cycle and assigns resources to the slot groups. Drawing, tooltip and
 * demand all read forgeSpec afresh, so a new recipe reaches them without further notice. Demolish
 * undoes the building together with its marker and cave.
 */
namespace Lanterndeep.Game.Level.Structures.Forges;

/// <summary>
/// A forge, farm or smith: it stands on a marker and turns the materials of a recipe into its products.
/// </summary>
public sealed partial class Forge : Structure
{
    private const string WorkingFlag = "Active";

    public ForgeSpec forgeSpec = null!;
    public ForgeType forgeType;

    /// <summary>The pictures of the levels. Each adds to those before it.</summary>
    public List<Node> forgeLevel = [];

    public Node workingEffect = null!;
    public Animator workingAnimator = null!;
    public ForgeMarker forgeMarker = null!;

    public override OptionSpec Choice => forgeSpec;

    public override bool HasChoice => forgeSpec.MainProduct is not null;

    public override bool IsBoosted => boostedTime > 0 || Hub.resourceLogic.IsBoosted(forgeSpec.resourceSpecs);

    /// <summary>
    /// Looks only at the materials of the main product. Both readers check HasChoice first, so the
    /// product is not null here.
    /// </summary>
    private int MaterialsComeFrom => Hub.resourceLogic.IsProducingAllMaterials(forgeSpec.MainProduct, cave);

    public void Init(ForgeMarker marker)
    {
        forgeMarker = marker;
        // Must be set before UpdateSprite, which reads the recipe through HasChoice.
        forgeSpec = Hub.forgeSpecs.empty;
        built = true;
        Init(marker.cave);
        UpdateSprite();
    }

    public override void Press() => Hub.uiLogic.ShowForgePanel(this, false);

    /// <summary>Switches the recipe. A running cycle is lost, but the item that it held goes back.</summary>
    public void ChangeForge(ForgeSpec recipe)
    {
        // Choosing the same recipe again must not reset the running cycle.
        if (recipe == forgeSpec)
        {
            return;
        }

        if (holding is not null)
        {
            Hub.State.resourceSet.Add(holding, 1);
            holding = null;
        }

        forgeSpec = recipe;
        producing = false;
        useLess = false;
        boostedTime = 0;
        UpdateSprite();
        SetMaterials();
        Hub.UpdateQueue.allWorkers = true;
    }

    /// <summary>Whether the inventory has no room for more of an item recipe's products.</summary>
    public bool IsMaxReached(ForgeSpec recipe)
    {
        if (forgeType != ForgeType.item)
        {
            return false;
        }

        foreach (ResourceSpec product in recipe.resourceSpecs)
        {
            // A limit of 0 means no limit. It needs its own check because HasRoomFor would find no
            // room under it. One full product is enough to stop the recipe: with a limit of 5 and
            // 5 in stock, 5 < 5 fails and the maximum is reached.
            if (product.maxInInventory > 0 && !HasRoomFor(product))
            {
                return true;
            }
        }

        return false;
    }

    public override void Demolish()
    {
        base.Demolish();
        // Clears the marker's reference, so that the spot shows again and can be built on.
        forgeMarker.DemolishForge();
        cave.data.structures.Remove(this);
        UpdateQueue queue = Hub.UpdateQueue;
        queue.HUD = queue.allWorkers = queue.resources = queue.caves = true;
        Node.Destroy();
    }

    /// <summary>
    /// The demand is the same for every group of the forge; the fill ratio and the threshold tell
    /// its groups apart.
    /// </summary>
    public override int GetImportance(StructureResourceContainerGroup group, ResourceSpec resource) =>
        StructureImportance.CalculateImportanceForge(GetDemand(), group.FillRatio, resource.lowThreshold);

    public override void UpdateSprite()
    {
        if (HasChoice)
        {
            dial.ShowChoice(forgeSpec.icon, MaterialsComeFrom, IsBoosted);
        }
        else
        {
            dial.ShowUnset();
        }

        for (int i = 0; i < forgeLevel.Count; i++)
        {
            // Level 0 shows the first picture, level 2 the first three.
            forgeLevel[i].SetActive(i <= level);
        }

        workingEffect.SetActive(producing);
        workingAnimator.SetBool(WorkingFlag, producing);
    }

    protected override string GetTooltip()
    {
        if (!HasChoice)
        {
            return Hub.configText.marker_selectProductionTran.GetText();
        }

        // Counts the first output group only, for example " 3/8"; a forge without output groups
        // shows no count.
        string stock = outputGroups is [var store, ..] ? $" {store.GetFilledCount()}/{store.containers.Count}" : "";
        return $"<b>{forgeSpec.GetLabel()}{stock}</b>{Hub.textLogic.GetMaterialsWarning(MaterialsComeFrom)}";
    }

    private static bool HasRoomFor(ResourceSpec item) => Hub.State.resourceSet.GetQuantity(item) < item.maxInInventory;

    // A resting forge keeps its slots as they are, so that nothing is lost by pausing it.
    private void SetMaterials()
    {
        if (forgeSpec.MainProduct is not { } product)
        {
            return;
        }

        List<ResourceSetElement> materials = product.materials.GetAll();
        // The smaller count keeps the index inside both lists.
        for (int i = 0; i < Math.Min(materials.Count, inputGroups.Count); i++)
        {
            inputGroups[i].ChangeResourceSpec(materials[i].ResourceSpec);
        }

        for (int i = 0; i < outputGroups.Count; i++)
        {
            // Groups past the last product get null, which GetDemand skips.
            outputGroups[i].ChangeResourceSpec(forgeSpec.resourceSpecs.ElementAtOrDefault(i));
        }
    }

    /// <summary>How badly the products are wanted, judged by the scarcest of them.</summary>
    private int GetDemand()
    {
        // A boost outranks the watch list, and both outrank the stock.
        if (IsBoosted)
        {
            return WorkerJobImportance.boosted;
        }

        if (Hub.resourceLogic.IsOnWatch(forgeSpec.resourceSpecs))
        {
            return WorkerJobImportance.onWatch;
        }

        // Both start at 1, the value for full, and can only fall from there.
        float stock = 1;
        float low = 1;
        if (forgeType == ForgeType.item)
        {
            foreach (ResourceSpec product in forgeSpec.resourceSpecs)
            {
                low = Math.Min(low, product.lowThreshold);
                // An item forge has no partial stock: room for any one product makes it 0.
                stock = HasRoomFor(product) ? 0 : stock;
            }
        }

        foreach (StructureResourceContainerGroup group in outputGroups)
        {
            if (group.resourceSpec is { } product)
            {
                low = Math.Min(low, product.lowThreshold);
                // The lowest values may come from different products: fills of 0.75 and 0.25 with
                // thresholds of 0.3 and 0.5 give a stock of 0.25 and a low of 0.3.
                stock = Math.Min(stock, group.FillRatio);
            }
        }

        return StructureImportance.OfProducts(stock, low, producing);
    }
}
