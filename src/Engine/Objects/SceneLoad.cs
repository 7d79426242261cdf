namespace Lanterndeep.Engine.Objects;

/// <summary>A scene that has been built and waits to be activated.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is finished but still held.</summary>
    public const float Ready = 0.9f;

    private readonly List<Func<bool>> preparations;

    internal SceneLoad(Node root, bool replaces, bool held, List<Func<bool>> preparations)
    {
        Root = root;
        Replaces = replaces;
        IsHeld = held;
        this.preparations = preparations;
    }

    public float Progress => Root.IsActive ? 1 : preparations.Exists(static isBusy => isBusy()) ? 0 : Ready;

    internal Node Root { get; }

    internal bool Replaces { get; }

    internal bool IsHeld { get; private set; }

    /// <summary>Lets the scene become active when the next frame begins.</summary>
    public void AllowActivation() => IsHeld = false;
}
