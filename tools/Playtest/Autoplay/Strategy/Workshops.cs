namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>Decides which forge makes what, where a new one goes and which gives way when markers run out.</summary>
public sealed class Workshops(Agenda agenda, Economy economy)
{
    private readonly HashSet<Forge> needed = [];
    private bool lacksMarker;

    /// <summary>Sees to it that a forge makes a product, and says whether one does.</summary>
    public bool Run(ResourceSpec product)
    {
        ForgeSpec recipe = RecipeOf(product);
        if (Colony.Forges.FirstOrDefault(forge => forge.forgeSpec == recipe) is { } running)
        {
            needed.Add(running);
            return true;
        }

        if (!recipe.CanProduce)
        {
            agenda.NeedsFinds = true;
        }
        else if (Colony.Forges.FirstOrDefault(forge => forge.structureSpec == recipe.structureSpec) is { } other)
        {
            if (needed.Add(other))
            {
                agenda.Propose(new SetChoice(other, recipe));
            }
        }
        else if (economy.Research(recipe.structureSpec.upgradeSpec))
        {
            Build(recipe);
        }

        return false;
    }

    /// <summary>
    /// Once every wish has been heard: frees a marker that none of them needs, if one was short of a marker.
    /// </summary>
    public void MakeRoom()
    {
        if (!lacksMarker)
        {
            return;
        }

        // What other recipes are made from is kept longest.
        Forge? spare = Colony.Forges.Except(needed).Where(forge => forge.cave.CanBuild()).MinBy(forge =>
            Hub.resourceSpecs.GetList()
                .Count(resource => resource.materials.GetQuantity(forge.forgeSpec.MainProduct) > 0));
        agenda.NeedsAnotherCave |= spare == null;
        if (spare != null)
        {
            agenda.Propose(new DemolishForge(spare));
        }
    }

    public static ForgeSpec RecipeOf(ResourceSpec product) =>
        Hub.forgeSpecs.GetList().First(recipe => recipe.resourceSpecs.Contains(product));

    private void Build(ForgeSpec recipe)
    {
        ForgeMarker? marker = Colony.WorkingCaves
            .SelectMany(cave => cave.data.forgeMarkers)
            .Where(marker => marker.builtForge == null)
            .MinBy(marker => Colony.Haul(recipe.MainProduct!, marker.cave, marker.Node.Position));
        if (marker != null)
        {
            economy.Buy(recipe.structureSpec.buildCost, new BuildForge(marker, recipe));
        }
        else
        {
            // The forges that its price comes from must not be the ones to go.
            lacksMarker |= economy.ProduceAll(recipe.structureSpec.buildCost);
        }
    }
}
