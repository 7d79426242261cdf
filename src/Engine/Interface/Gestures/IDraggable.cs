namespace Lanterndeep.Engine.Interface.Gestures;

/// <summary>Something that takes the drags that begin on its node or below it.</summary>
internal interface IDraggable
{
    /// <summary>Offers it a drag that began on a node. If it declines, the next one above it is asked.</summary>
    bool BeginDrag(Node grabbed);

    /// <summary>Each frame of the drag, with the pointer's movement in pixels and the topmost node under it.</summary>
    void Drag(Vector2 delta, Node? under);

    void EndDrag();
}
