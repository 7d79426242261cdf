namespace Lanterndeep.Engine.Objects;

/// <summary>
/// A recipe for a tree of nodes, known by the component on its top node. Data names one by the id under which it was
/// given to <see cref="ContentLibrary.AddTemplate"/>; code may also hold one directly.
/// </summary>
public sealed class Template<T>(Func<T> build)
    where T : SceneObject
{
    /// <summary>Builds the tree outside any scene, so that none of its steps has run.</summary>
    public T Build() => build();

    /// <summary>Builds the tree under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public T Instantiate(Node? parent = null)
    {
        T instance = build();
        instance.Host.SetParent(parent);
        return instance;
    }

    /// <summary>Builds the tree under <paramref name="parent"/>, already standing at a world position.</summary>
    public T Instantiate(Node? parent, Vector2 position)
    {
        T instance = build();
        instance.Host.LocalPosition = position;
        instance.Host.SetParent(parent, keepWorldPosition: true);
        return instance;
    }
}
