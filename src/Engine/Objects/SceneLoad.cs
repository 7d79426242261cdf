namespace Lanterndeep.Engine.Objects;

/// <summary>A scene that is being built, or has been built and waits to be activated.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is finished but still held.</summary>
    public const float Ready = 0.9f;

    private readonly List<Func<bool>> preparations;
    private IEnumerator<Wait>? parts;

    internal SceneLoad(
        Node root, IEnumerator<Wait> parts, bool replaces, bool held, List<Func<bool>> preparations)
    {
        Root = root;
        this.parts = parts;
        Replaces = replaces;
        IsHeld = held;
        this.preparations = preparations;
    }

    public float Progress =>
        Root.IsActive ? 1 : IsBuilding || preparations.Exists(static isBusy => isBusy()) ? 0 : Ready;

    internal Node Root { get; }

    internal bool Replaces { get; }

    internal bool IsHeld { get; private set; }

    /// <summary>Parts of the scene are still to be built.</summary>
    internal bool IsBuilding => parts != null;

    /// <summary>Lets the scene become active when the next frame begins, with whatever it has still to build.</summary>
    public void AllowActivation() => IsHeld = false;

    internal void BuildNextPart()
    {
        if (parts?.MoveNext() == false)
        {
            parts.Dispose();
            parts = null;
        }
    }

    internal void BuildRemainingParts()
    {
        while (IsBuilding)
        {
            BuildNextPart();
        }
    }
}
