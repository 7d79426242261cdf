using System.Diagnostics.CodeAnalysis;

namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>
/// Amounts of several resources in the order of insertion: a stock, a cost or a recipe. Data writes one as
/// <c>{crystal: 2, stone: 1}</c>. Sets inside assets are shared, so take a <see cref="Copy"/> before changing one.
/// </summary>
public sealed class ResourceSet : IContentValue<ResourceSet>
{
    private readonly List<ResourceSetElement> resources = [];

    public static ResourceSet Read(ContentNode node)
    {
        var set = new ResourceSet();
        foreach ((ContentNode resource, ContentNode quantity) in node.Entries)
        {
            set.Add(resource.As<ResourceSpec>(), quantity.As<int>());
        }

        return set;
    }

    /// <summary>The live elements, those at zero included.</summary>
    public List<ResourceSetElement> GetAll() => resources;

    public List<ResourceSpec> GetResourceSpecs() => [.. resources.Select(element => element.ResourceSpec).Distinct()];

    /// <summary>The resource's element, which is appended at zero when the set lacks it.</summary>
    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Get(ResourceSpec? resourceSpec) => Find(resourceSpec) ?? Insert(resourceSpec, 0);

    public int GetQuantity(ResourceSpec? resourceSpec) => Find(resourceSpec)?.Quantity ?? 0;

    /// <summary>Appends an element without looking for one of the same resource.</summary>
    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Insert(ResourceSpec? resourceSpec, int quantity)
    {
        if (resourceSpec == null)
        {
            return null;
        }

        resources.Add(new ResourceSetElement(resourceSpec, quantity));
        return resources[^1];
    }

    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Set(ResourceSpec? resourceSpec, int quantity)
    {
        ResourceSetElement? element = Get(resourceSpec);
        element?.Quantity = quantity;
        return element;
    }

    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Add(ResourceSpec? resourceSpec, int quantity) =>
        Set(resourceSpec, GetQuantity(resourceSpec) + quantity);

    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Substract(ResourceSpec? resourceSpec, int quantity) => Add(resourceSpec, -quantity);

    /// <summary>Scales one amount, halves going to the even number.</summary>
    [return: NotNullIfNotNull(nameof(resourceSpec))]
    public ResourceSetElement? Mult(ResourceSpec? resourceSpec, float factor) =>
        Set(resourceSpec, MathUtil.RoundToInt(GetQuantity(resourceSpec) * factor));

    public ResourceSet Add(ResourceSet set)
    {
        foreach (ResourceSetElement element in set.resources)
        {
            Add(element.ResourceSpec, element.Quantity);
        }

        return this;
    }

    public ResourceSet Substract(ResourceSet set)
    {
        foreach (ResourceSetElement element in set.resources)
        {
            Substract(element.ResourceSpec, element.Quantity);
        }

        return this;
    }

    public ResourceSet Mult(float factor)
    {
        foreach (ResourceSetElement element in resources)
        {
            Mult(element.ResourceSpec, factor);
        }

        return this;
    }

    /// <summary>Cuts every amount down to what the other set holds.</summary>
    public ResourceSet Clamp(ResourceSet clampTo)
    {
        foreach (ResourceSetElement element in resources)
        {
            element.Clamp(clampTo.Get(element.ResourceSpec).Quantity);
        }

        return this;
    }

    /// <summary>Drops the elements that stand at zero.</summary>
    public ResourceSet Trim()
    {
        resources.RemoveAll(static element => element.Quantity == 0);
        return this;
    }

    public ResourceSet Copy()
    {
        var copy = new ResourceSet();
        copy.resources.AddRange(resources.Select(element => element.Copy()));
        return copy;
    }

    public bool HasSomething() => resources.Exists(static element => element.Quantity > 0);

    /// <summary>Whether this set covers a cost.</summary>
    public bool HasAvailable(ResourceSet cost)
    {
        foreach (ResourceSetElement element in cost.resources)
        {
            if (GetQuantity(element.ResourceSpec) < element.Quantity)
            {
                return LevelHub.Existing?.levelLogic.freeResources ?? false;
            }
        }

        return true;
    }

    /// <summary>
    /// The amounts as rich text, each coloured by whether <paramref name="checkAvailable"/> covers it.
    /// </summary>
    public string GetResourceString(bool showZeros = false, ResourceSet? checkAvailable = null) =>
        string.Concat(resources.Select(element =>
            element.GetString(showZeros, checkAvailable?.Find(element.ResourceSpec)))).Trim();

    private ResourceSetElement? Find(ResourceSpec? resourceSpec)
    {
        foreach (ResourceSetElement element in resources)
        {
            if (element.ResourceSpec == resourceSpec)
            {
                return element;
            }
        }

        return null;
    }
}
