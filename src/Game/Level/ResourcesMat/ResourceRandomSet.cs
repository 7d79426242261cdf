namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>
/// Random amounts from which a <see cref="ResourceSet"/> is drawn. Data writes one as
/// <c>{supply: 2, tool: [1, 3], scroll: [0, 2, LOW], unique: {relic: 1, fangs: [1, 2]}}</c>.
/// </summary>
public sealed class ResourceRandomSet : IContentValue<ResourceRandomSet>
{
    /// <summary>Every one of these is drawn.</summary>
    public readonly List<ResourceRandomSetElement> resources = [];

    /// <summary>One of these, picked at random, is drawn.</summary>
    public readonly List<ResourceRandomSetElement> unique = [];

    public IEnumerable<ResourceRandomSetElement> Elements => resources.Concat(unique);

    public static ResourceRandomSet Read(ContentNode node)
    {
        var set = new ResourceRandomSet();
        set.resources.AddRange(node.Entries.Where(entry => entry.Key.Text != nameof(unique)).Select(ReadElement));
        set.unique.AddRange(node[nameof(unique)]?.Entries.Select(ReadElement) ?? []);
        return set;
    }

    public ResourceRandomSet Copy()
    {
        var copy = new ResourceRandomSet();
        copy.resources.AddRange(resources.Select(element => element.Copy()));
        copy.unique.AddRange(unique.Select(element => element.Copy()));
        return copy;
    }

    /// <summary>Cuts every bound down to what a set holds.</summary>
    public ResourceRandomSet Clamp(ResourceSet clampTo)
    {
        foreach (ResourceRandomSetElement element in Elements)
        {
            element.Clamp(clampTo.Get(element.ResourceSpec).Quantity);
        }

        return this;
    }

    public bool HasSomething() => Elements.Any(element => element.CanYield);

    /// <summary>Draws a set. Unless it may be empty, it is drawn again until it is not, if that can happen.</summary>
    public ResourceSet GetRandom(bool allowEmpty)
    {
        var set = new ResourceSet();
        if (!HasSomething())
        {
            return set;
        }

        do
        {
            resources.ForEach(Draw);
            if (unique.GetRandomElement() is { } picked)
            {
                Draw(picked);
            }
        }
        while (!allowEmpty && !set.HasSomething());

        return set;

        void Draw(ResourceRandomSetElement element)
        {
            if (element.GetRandom() is > 0 and int amount)
            {
                set.Add(element.ResourceSpec, amount);
            }
        }
    }

    private static ResourceRandomSetElement ReadElement((ContentNode Key, ContentNode Value) entry)
    {
        IReadOnlyList<ContentNode> values = entry.Value.IsScalar ? [entry.Value, entry.Value] : entry.Value.Items;
        if (values.Count is not (2 or 3))
        {
            throw entry.Value.Error("expected an amount, [min, max] or [min, max, distribution]");
        }

        ResourceRandomSetElement element = new(entry.Key.As<ResourceSpec>(), values[0].As<int>(), values[1].As<int>());
        if (values.Count == 3)
        {
            element.distribution = values[2].As<ResourceRandomSetElement.Disribution>();
        }

        return element;
    }
}
