using System.Runtime.CompilerServices;

namespace Lanterndeep.Engine.Objects;

/// <summary>A node or a component. Once destroyed it equals null, so stale references read as missing.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The node itself, or the node that the component sits on.</summary>
    internal abstract Node Host { get; }

    public static bool operator ==(SceneObject? left, SceneObject? right) =>
        ReferenceEquals(left is { IsDestroyed: false } ? left : null, right is { IsDestroyed: false } ? right : null);

    public static bool operator !=(SceneObject? left, SceneObject? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Runtime.Current.Lifecycle.QueueDestruction(this);
        }
    }

    public abstract void DestroyNow();
}
