namespace Lanterndeep.Engine.Objects;

/// <summary>
/// An object of a scene: a name, a placement, components and children. A new node belongs to no scene, so nothing on
/// it runs until it is put under a node that does. That is what lets a template set every field first.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras and queries choose what they see.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                for (int i = 0; i < components.Count; i++)
                {
                    components[i].NotifyLayerChanged();
                }
            }
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The node is in a scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal override Node Host => this;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null is the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Runtime.Current.Scenes.Root;
        Vector2 position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidatePlacement();
        if (keepWorldPosition)
        {
            Position = position;
        }

        NotifyParentChanged();
        RefreshActivity();
        parent.NotifyChildrenChanged();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        ActiveSelf = false;
        SetActivity(false);
        DestroyTree();
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>Brings a parentless node to life as the top of a scene.</summary>
    internal void BecomeRoot() => SetActivity(true);

    internal void Remove(Component component) => components.Remove(component);

    private void RefreshActivity() => SetActivity(ActiveSelf && Parent is { IsActive: true });

    // The whole tree changes its flags before any step runs, so that a step finds its relatives active.
    private void SetActivity(bool active)
    {
        if (IsActive != active)
        {
            MarkActivity(active);
            RunActivitySteps();
        }
    }

    private void MarkActivity(bool active)
    {
        IsActive = active;
        foreach (Node child in children)
        {
            if (child.ActiveSelf)
            {
                child.MarkActivity(active);
            }
        }
    }

    private void RunActivitySteps()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
        }

        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.ActiveSelf)
            {
                child.RunActivitySteps();
            }

            // A step may move its own node elsewhere, which shifts the next sibling into this place.
            if (i < children.Count && !ReferenceEquals(children[i], child))
            {
                i--;
            }
        }
    }

    private void DestroyTree()
    {
        foreach (Component component in components.ToArray())
        {
            component.RunDestruction();
        }

        foreach (Node child in children.ToArray())
        {
            child.DestroyTree();
        }

        children.Clear();
        components.Clear();
        IsDestroyed = true;
    }

    private void Detach()
    {
        Node? parent = Parent;
        Parent = null;
        if (parent is not null && parent.children.Remove(this))
        {
            parent.NotifyChildrenChanged();
        }
    }

    private void NotifyChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyChildrenChanged();
        }
    }

    private void NotifyParentChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyParentChanged();
        }
    }
}
