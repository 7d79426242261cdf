namespace Lanterndeep.Engine.Interface.Gestures;

/// <summary>Lets its node be dragged onto another that has a handle. Nothing moves: the owners show the drag.</summary>
public sealed class DragHandle : Component, IDraggable
{
    private DragHandle? target;

    public Action? Began { get; set; }

    /// <summary>This one was let go, after any <see cref="Dropped"/> of the one under the pointer.</summary>
    public Action? Ended { get; set; }

    /// <summary>Another one is now dragged over this.</summary>
    public Action? Entered { get; set; }

    public Action? Exited { get; set; }

    /// <summary>Another one was let go over this.</summary>
    public Action? Dropped { get; set; }

    bool IDraggable.BeginDrag(Node grabbed)
    {
        if (Enabled)
        {
            Began?.Invoke();
        }

        return Enabled;
    }

    void IDraggable.Drag(Vector2 delta, Node? under)
    {
        DragHandle? handle = under?.GetInParents<DragHandle>();
        SetTarget(handle == this ? null : handle);
    }

    void IDraggable.EndDrag()
    {
        if (IsRunning && target is { IsRunning: true })
        {
            target.Dropped?.Invoke();
        }

        SetTarget(null);
        if (!IsDestroyed)
        {
            Ended?.Invoke();
        }
    }

    private void SetTarget(DragHandle? next)
    {
        if (next == target)
        {
            return;
        }

        if (target != null)
        {
            target.Exited?.Invoke();
        }

        target = next;
        next?.Entered?.Invoke();
    }
}
