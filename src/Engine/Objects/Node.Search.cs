namespace Lanterndeep.Engine.Objects;

// The searches take any type, so that they also find components by an interface.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that this node was built with. Its absence is a fault of the template.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                match = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this node or below it, depth first, appended to <paramref name="into"/>.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (Component component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    /// <summary>The first node of that name below this one, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);
}
