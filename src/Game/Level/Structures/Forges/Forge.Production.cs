namespace Lanterndeep.Game.Level.Structures.Forges;

// The production cycle. A yellow rune speeds it up, an orange one may save materials, a blue one may double the yield.
public sealed partial class Forge
{
    public bool producing;

    /// <summary>Seconds left of the running cycle.</summary>
    public float productionTime;

    /// <summary>The required item that the running cycle took from the inventory.</summary>
    public ResourceSpec? holding;

    private readonly List<StructureResourceContainer> materialSlots = [];

    /// <summary>The next cycle needs one unit less of each material.</summary>
    private bool useLess;

    public override void UpdateStructure()
    {
        base.UpdateStructure();
        Produce();
    }

    private void Produce()
    {
        if (!built || forgeSpec.MainProduct is not { } product)
        {
            producing = false;
        }
        else if (producing)
        {
            Work(product);
        }
        else
        {
            TryStartCycle(product);
        }
    }

    private void TryStartCycle(ResourceSpec product)
    {
        bool hasRoom = forgeType == ForgeType.item ? !IsMaxReached(forgeSpec) : IsAnyEmptyOutput();
        if (!hasRoom || !forgeSpec.CanProduce || !Consume(product.materials))
        {
            return;
        }

        producing = true;
        productionTime = product.produceTime;
        holding = forgeSpec.required;
        if (holding is not null)
        {
            Hub.State.resourceSet.Substract(holding, 1);
        }

        Hub.UpdateQueue.idleWorkers = true;
        UpdateImportance();
    }

    private void Work(ResourceSpec product)
    {
        if (cave.CanBuild())
        {
            productionTime -= RuneFactor(RuneType.yellow) * Hub.DeltaTime;
            dial.Turn();
        }

        if (productionTime > 0)
        {
            return;
        }

        producing = false;
        useLess = RollRune(RuneType.orange);
        int quantity = RollRune(RuneType.blue) ? 2 : 1;
        if (forgeType == ForgeType.item)
        {
            DeliverItem(product, quantity);
        }
        else
        {
            DeliverToSlots(quantity);
        }

        cave.data.hasBuilt = true;
        Hub.UpdateQueue.resources = true;
        PlaySound(Hub.configAudio.forge_produce);
        UpdateImportance();
    }

    private void DeliverItem(ResourceSpec item, int quantity)
    {
        Hub.State.resourceSet.Add(item, quantity);
        holding = null;
        ObjectiveRules.Forged(this, item);
        if (!forgeSpec.CanProduce || IsMaxReached(forgeSpec))
        {
            ChangeForge(Hub.forgeSpecs.empty);
        }
    }

    // What finds no free slot is lost.
    private void DeliverToSlots(int quantity)
    {
        for (int pass = 0; pass < quantity; pass++)
        {
            foreach (ResourceSpec product in forgeSpec.resourceSpecs)
            {
                if (GetEmptyOutput(product) is { } slot)
                {
                    slot.PlaceResource(product, 1);
                    ObjectiveRules.Forged(this, product);
                }
            }
        }
    }

    /// <summary>Takes the materials of one cycle from the input slots: all of them or none.</summary>
    private bool Consume(ResourceSet materials)
    {
        materialSlots.Clear();
        foreach (ResourceSetElement material in materials.GetAll())
        {
            if (!Reserve(material))
            {
                return false;
            }
        }

        foreach (StructureResourceContainer slot in materialSlots)
        {
            slot.ClearResource();
        }

        PlaySound(Hub.configAudio.forge_consume);
        return true;
    }

    // A saving lowers the need by one. A single unit is then no longer needed, but is still taken when it is there.
    private bool Reserve(ResourceSetElement material)
    {
        int count = useLess ? 1 : 0;
        foreach (StructureResourceContainerGroup group in inputGroups)
        {
            foreach (StructureResourceContainer slot in group.containers)
            {
                if (slot.HasResource(material.ResourceSpec))
                {
                    materialSlots.Add(slot);
                    if (++count >= material.Quantity)
                    {
                        return true;
                    }
                }
            }
        }

        return count >= material.Quantity;
    }

    private bool IsAnyEmptyOutput()
    {
        foreach (ResourceSpec product in forgeSpec.resourceSpecs)
        {
            if (GetEmptyOutput(product) != null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first empty slot for a product, or else the first that was left with something else.</summary>
    private StructureResourceContainer? GetEmptyOutput(ResourceSpec product)
    {
        StructureResourceContainer? stale = null;
        foreach (StructureResourceContainerGroup group in outputGroups)
        {
            if (group.resourceSpec != product)
            {
                continue;
            }

            foreach (StructureResourceContainer slot in group.containers)
            {
                if (!slot.HasAnyResource())
                {
                    return slot;
                }

                if (stale == null && !slot.HasResource(product))
                {
                    stale = slot;
                }
            }
        }

        return stale;
    }
}
