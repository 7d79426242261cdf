/*
 * Update moves a press through three states. The press stores the node under it in grabbed; travel
 * past the threshold offers the drag to that node and its ancestors; the one that accepts becomes
 * dragged and takes the movement until release, or until its owner turns inactive. lastPosition
 * holds the press point first and the last dragged position afterwards.
 */
namespace Lanterndeep.Engine.Interface.Gestures;

/// <summary>Turns the mouse or a single finger into drags, and hands the wheel to the list under the pointer.</summary>
internal sealed class PointerGestures(Ui ui)
{
    /// <summary>How far the pointer travels, in interface units, before a press becomes a drag.</summary>
    private const float Threshold = 10;

    private readonly List<Node> hits = [];
    private Node? grabbed;
    private Node? owner;
    private IDraggable? dragged;
    private Vector2 lastPosition;

    public bool IsDragging { get; private set; }

    public void Update()
    {
        // Taken before the drag can end below, so it stays true through the update in which the
        // pointer is let go.
        IsDragging = dragged != null;
        (Vector2 position, bool pressed, bool held) = ReadPointer();
        if (dragged != null)
        {
            ContinueDrag(position, held);
        }
        else if (pressed)
        {
            (grabbed, lastPosition) = (NodeAt(position), position);
            grabbed?.GetInParents<ScrollView>()?.StopMovement();
        }
        else if (!held)
        {
            grabbed = null;
        }
        else if (grabbed != null && Vector2.Distance(position, lastPosition) > Threshold * grabbed.Scale.X)
        {
            BeginDrag(grabbed);
            grabbed = null;
            if (dragged != null)
            {
                // lastPosition is still the press point, so the first movement handed over
                // includes the distance travelled to pass the threshold.
                ContinueDrag(position, held);
            }
        }

        if (Devices.Mouse.Wheel != Vector2.Zero)
        {
            NodeAt(position)?.GetInParents<ScrollView>()?.TurnWheel(Devices.Mouse.Wheel);
        }
    }

    private static (Vector2 Position, bool Pressed, bool Held) ReadPointer()
    {
        // Two or more fingers fail this pattern, and the mouse is read instead.
        if (Devices.Touches is [var touch])
        {
            return (touch.Position, touch.Phase == TouchPhase.Began, !touch.IsOver);
        }

        Mouse mouse = Devices.Mouse;
        return (mouse.Position, mouse.Buttons.WentDown(MouseButton.Left), mouse.Buttons.IsHeld(MouseButton.Left));
    }

    private Node? NodeAt(Vector2 position)
    {
        ui.HitTest(position, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private void BeginDrag(Node from)
    {
        // Ends with owner null when nothing accepts; the caller then clears grabbed, so the same
        // press is not offered again.
        for (owner = from; owner != null; owner = owner.Parent)
        {
            if (owner.Get<IDraggable>() is { } candidate && candidate.BeginDrag(from))
            {
                (dragged, IsDragging) = (candidate, true);
                return;
            }
        }
    }

    private void ContinueDrag(Vector2 position, bool held)
    {
        if (held && owner is { IsActive: true })
        {
            dragged!.Drag(position - lastPosition, NodeAt(position));
            lastPosition = position;
            return;
        }

        dragged!.EndDrag();
        (dragged, owner) = (null, null);
    }
}
