/*
 * Answers questions about the colony by walking its caves and reading the indices that each cave's
 * data keeps. A list method returns the very list it was given, so a second query with that list
 * wipes the first result. Some queries also tidy what they read: spent stock, finished wall orders
 * and cleared debris leave the stored lists only when someone asks. The caves walked are those
 * that UpdateExploredCaves last gathered, so it must run after a cave's status changes for that
 * cave to count here.
 */
namespace Lanterndeep.Game.Level.Caves;

// Questions about the whole colony. The planner asks them often, so each empties and fills a list of the caller's.
public sealed partial class CavesLogic
{
    /// <summary>One of <see cref="ProducedIn"/>; without a cave to see it from, every cave is another.</summary>
    public int IsProducingResource(ResourceSpec? resourceSpec, Cave? checkCave)
    {
        if (resourceSpec == null)
        {
            return ProducedIn.NoCave;
        }

        // The viewing cave is asked first, so a resource made both here and elsewhere counts as
        // ThisCave.
        if (checkCave != null && checkCave.data.IsProducingResource(resourceSpec))
        {
            return ProducedIn.ThisCave;
        }

        // The loop may meet checkCave again, but it has already answered no, so a hit here comes
        // from another cave.
        foreach (Cave cave in colony)
        {
            if (cave.data.IsProducingResource(resourceSpec))
            {
                return ProducedIn.OtherCave;
            }
        }

        return ProducedIn.NoCave;
    }

    /// <summary>The containers that hold a resource.</summary>
    public List<ResourceContainer> GetContainersWithResource(
        ResourceSpec resourceSpec, bool allowClaimed, List<ResourceContainer> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            // This is the cave's own stored list and not a copy, so the removals below prune the
            // index itself. It is empty, never null, for a resource not seen before.
            List<ResourceContainer> stock = cave.data.GetContainersWithResource(resourceSpec);
            for (int i = 0; i < stock.Count; i++)
            {
                if (!stock[i].HasResource(resourceSpec))
                {
                    // Stepping back makes the loop look at the container that slid into this slot.
                    // With A, B, C and A spent, removing index 0 puts B there, i drops to -1 and
                    // the loop's i++ brings it back to 0. Claimed containers are only passed over
                    // and stay in the index.
                    stock.RemoveAt(i--);
                }
                else if (allowClaimed || !stock[i].claimed)
                {
                    into.Add(stock[i]);
                }
            }
        }

        return into;
    }

    /// <summary>The containers that take a resource, full or not.</summary>
    public List<ResourceContainer> GetContainersForResource(ResourceSpec resourceSpec, List<ResourceContainer> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            // The entries are copied into the caller's list, so clearing or trimming that list
            // leaves the cave's index as it was.
            into.AddRange(cave.data.GetContainersForResource(resourceSpec));
        }

        return into;
    }

    /// <summary>The unclaimed containers on the free tiles of the working areas that have a task.</summary>
    public List<ResourceContainer> GetContainersOnTask(AreaTaskSpec? task, bool onlyEmpty, List<ResourceContainer> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            foreach (Area area in cave.data.areas)
            {
                // An area without a Product is left out even when its task matches.
                if (area.task == task && area.Product != null && area.IsProducing())
                {
                    area.AddOpenContainers(onlyEmpty, into);
                }
            }
        }

        return into;
    }

    /// <summary>The input slots that wait for a resource.</summary>
    public List<ResourceContainer> GetInputContainers(
        ResourceSpec resourceSpec, bool onlyEmpty, List<ResourceContainer> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            foreach (Structure structure in cave.data.structures)
            {
                if (structure.NeedsInput())
                {
                    AddSlots(structure.inputGroups, resourceSpec, into);
                }
            }
        }

        // Runs from the end because RemoveAt shifts only later entries, which have been checked by
        // then. With onlyEmpty, a slot goes if it already holds this resource.
        for (int i = into.Count - 1; i >= 0; i--)
        {
            if (!into[i].canBeRefilled || (onlyEmpty && into[i].HasResource(resourceSpec)))
            {
                into.RemoveAt(i);
            }
        }

        return into;
    }

    /// <summary>The output slots that hold a resource.</summary>
    public List<ResourceContainer> GetOutputResources(ResourceSpec resourceSpec, List<ResourceContainer> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            foreach (Structure structure in cave.data.structures)
            {
                // Unfinished and unfriendly structures are left out, whatever their output slots
                // hold.
                if (structure.friendly && structure.built)
                {
                    AddSlots(structure.outputGroups, resourceSpec, into);
                }
            }
        }

        // AddSlots picks slots by the resource of their group, full or empty, so the empty ones
        // have to be dropped here.
        into.RemoveAll(static slot => !slot.HasAnyResource());
        return into;
    }

    /// <summary>The unclaimed tiles with a wall order, oldest first.</summary>
    public List<Tile> GetTilesWithConstruction(List<Tile> into)
    {
        // Tiles with neither order left are dropped from the shared list for good. Claimed tiles
        // are dropped only from the caller's copy, so they turn up again once the claim is gone.
        // RemoveAll keeps the order, which keeps the oldest first.
        tilesWithConstruction.RemoveAll(static tile => !tile.data.buildWall && !tile.data.demolishWall);
        into.Clear();
        into.AddRange(tilesWithConstruction);
        into.RemoveAll(static tile => tile.data.claimed);
        return into;
    }

    public List<Tile> GetDebrisTiles(List<Tile> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            // Must come before the copy, or tiles already cleared of debris would be handed out.
            cave.data.tilesWithDebris.RemoveAll(static tile => !tile.data.isDebris);
            into.AddRange(cave.data.tilesWithDebris);
        }

        return into;
    }

    public List<Tile> GetLavaTiles(List<Tile> into)
    {
        into.Clear();
        foreach (Cave cave in colony)
        {
            foreach (TileLava lava in cave.data.lavaTiles)
            {
                into.Add(lava.tile);
            }
        }

        return into;
    }

    /// <summary>The longest time worked in any cave, friendly or not, that can have one of these situations.</summary>
    public float GetOldestDiscoveryTime(bool withLava, bool withHeist, bool withSiege)
    {
        // Stays 0 when no explored cave fits, which looks the same as a fitting cave that has not
        // been worked in yet.
        float oldest = 0;
        foreach (Cave cave in explored)
        {
            CaveSpec spec = cave.caveSpec;
            // One matching situation is enough, but a siege counts only where the cave also has a
            // friendly reactor. Given a lava cave at 120 seconds and a heist cave at 300, asking
            // for lava gives 120 and asking for both gives 300.
            if ((withLava && spec.hasLava) || (withHeist && spec.hasHeist)
                || (withSiege && spec.hasSiege && spec.hasFriendlyReactor))
            {
                oldest = Math.Max(oldest, cave.data.discoveredTime);
            }
        }

        return oldest;
    }

    /// <summary>
    /// Appends without clearing, so that the slots of many structures pile up in one list; the
    /// caller has to empty it first.
    /// </summary>
    private static void AddSlots(
        List<StructureResourceContainerGroup> groups, ResourceSpec resourceSpec, List<ResourceContainer> into)
    {
        foreach (StructureResourceContainerGroup group in groups)
        {
            if (group.resourceSpec == resourceSpec)
            {
                into.AddRange(group.containers);
            }
        }
    }
}
