namespace Lanterndeep.Engine.Objects;

/// <summary>
/// Lets a template read as the tree that it builds. Each call takes a node, or a component for its node.
/// </summary>
public static class NodeBuilding
{
    public static T With<T>(this T self, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (Component component in components)
        {
            self.Host.Add(component);
        }

        return self;
    }

    public static T WithChildren<T>(this T self, params IEnumerable<SceneObject> children)
        where T : SceneObject
    {
        foreach (SceneObject child in children)
        {
            child.Host.SetParent(self.Host);
        }

        return self;
    }

    /// <summary>Puts <paramref name="child"/> under this and returns it.</summary>
    public static T AddChild<T>(this SceneObject self, T child)
        where T : SceneObject
    {
        child.Host.SetParent(self.Host);
        return child;
    }

    public static Node AddChild(this SceneObject self, string name) => self.AddChild(new Node(name));

    public static T At<T>(this T self, float x, float y)
        where T : SceneObject => self.At(new Vector2(x, y));

    public static T At<T>(this T self, Vector2 localPosition)
        where T : SceneObject
    {
        self.Host.LocalPosition = localPosition;
        return self;
    }

    public static T Scaled<T>(this T self, float scale)
        where T : SceneObject
    {
        self.Host.LocalScale = new Vector2(scale);
        return self;
    }

    public static T Turned<T>(this T self, float degrees)
        where T : SceneObject
    {
        self.Host.LocalAngle = degrees;
        return self;
    }

    public static T Named<T>(this T self, string name)
        where T : SceneObject
    {
        self.Host.Name = name;
        return self;
    }

    public static T Inactive<T>(this T self)
        where T : SceneObject
    {
        self.Host.SetActive(false);
        return self;
    }

    /// <summary>The node itself, or the node that the component sits on.</summary>
    public static Node AsNode(this SceneObject self) => self.Host;
}
