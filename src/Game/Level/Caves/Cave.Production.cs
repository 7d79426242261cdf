/*
 * Rebuilds the cave's index from resource to containers, and works out which resources the cave
 * can produce. The index is cleared and refilled whole from the areas' tiles and the friendly
 * structures' outputs, while producing resources are only added to.
 */
namespace Lanterndeep.Game.Level.Caves;

// What a cave makes, and where it can store it.
public sealed partial class Cave
{
    public void UpdateCave()
    {
        // Lowered before the work, so that a request raised during the update is kept rather than
        // wiped at the end.
        shouldUpdateCave = false;
        tileMap.UpdateTileMap();
        UpdateContainersForResources();
    }

    public void UpdateContainersForResources()
    {
        data.ClearContainersForResource();
        foreach (Area area in data.areas)
        {
            foreach (Tile tile in area.tiles)
            {
                data.AddToContainersForResource(area.Product, tile.container);
            }
        }

        foreach (Structure structure in data.structures)
        {
            if (structure.friendly)
            {
                AddOutputs(structure);
            }
        }
    }

    /// <summary>Adds what can be made from all that is known to be made, and says whether anything was new.</summary>
    public bool UpdateProducingResources()
    {
        bool added = false;
        foreach (Mine mine in data.mines)
        {
            added |= mine.IsUnlocked() && data.AddProducingResource(mine.mineResourceSpec);
        }

        foreach (Area area in data.areas)
        {
            // A material may be added after its product was checked, so one pass can miss a
            // product; a true result means that another pass may find more.
            added |= area.Product is { } product && HasMaterials(product) && data.AddProducingResource(product);
        }

        foreach (Structure structure in data.structures)
        {
            // Only the first product's materials are checked: with products A, B and C, having
            // those of A adds all three. A forge with an empty list does not match.
            if (structure is Forge { friendly: true, forgeSpec.resourceSpecs: [var first, ..] products }
                && HasMaterials(first))
            {
                foreach (ResourceSpec product in products)
                {
                    added |= data.AddProducingResource(product);
                }
            }
        }

        return added;
    }

    private void AddOutputs(Structure structure)
    {
        foreach (StructureResourceContainerGroup group in structure.outputGroups)
        {
            foreach (StructureResourceContainer slot in group.containers)
            {
                data.AddToContainersForResource(group.resourceSpec, slot);
            }
        }
    }

    /// <summary>
    /// Relies on NoCave ranking below the ProducedIn values that count as produced.
    /// </summary>
    private bool HasMaterials(ResourceSpec product) =>
        Hub.resourceLogic.IsProducingAllMaterials(product, this) > ProducedIn.NoCave;
}
