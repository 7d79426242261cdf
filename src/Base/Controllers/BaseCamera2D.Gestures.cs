namespace Lanterndeep.Base.Controllers;

// Dragging, pinching, the wheel and taps. Tolerances are screen pixels.
public partial class BaseCamera2D
{
    private const float WheelTime = 0.1f;

    public bool canInteract;
    public bool canInteractNow = true;

    public bool canDrag;
    public bool canDragNow = true;
    public float dragTolerance;

    public bool canWheel;
    public bool canWheelNow = true;
    public bool canPinch;
    public bool canPinchNow = true;

    /// <summary>The change of zoom for one screen height of finger travel.</summary>
    public float pinchStep;

    public bool canPress;
    public bool canPressNow = true;

    /// <summary>
    /// How far a press may move and still be a tap, and how far apart the taps of a double tap may be.
    /// </summary>
    public float pressMoveTolerance;
    public bool canDoublePress;
    public float doublePressTime;

    private readonly List<Collider2D> tapHits = [];
    private Vector2 downPos;
    private Vector2 dragStartPos;
    private int dragFingerId;
    private bool pressed;
    private bool hasMoved;
    private bool hasDragged;
    private float pinchDistance;
    private float lastPressTime = float.NegativeInfinity;
    private Vector2 lastPressPos;

    private bool Drags => canDrag && canDragNow;

    private bool Presses => canPress && canPressNow;

    /// <summary>Whether something, such as the interface, keeps taps from the world.</summary>
    public virtual bool IsRayBlocked() => false;

    /// <param name="value">The pixels by which the fingers closed.</param>
    /// <param name="middle">The screen point between them, under which the world stays put.</param>
    public virtual void Pinch(float value, Vector2 middle)
    {
        Vector2 held = cam.ScreenToWorld(middle);
        ZoomCamera(cam.OrthographicSize + (pinchStep * value / cam.PixelHeight), 0);
        MoveCamera(Node.Position + held - cam.ScreenToWorld(middle), 0);
    }

    public virtual void Wheel(float value) => ZoomIn(value, WheelTime);

    public virtual void Drag(Vector2 value) => MoveCamera(Node.Position - value, 0);

    /// <param name="hits">The colliders under the tap, topmost first.</param>
    /// <param name="mouseButton">A finger's index, or -1, -2 and -3 for the left, right and middle button.</param>
    /// <param name="doublePress">It closely follows another tap.</param>
    public virtual void Press(IReadOnlyList<Collider2D> hits, int mouseButton, bool doublePress)
    {
        foreach (Collider2D hit in hits)
        {
            if (hit.Node.Get<BaseInputListener>() is { } listener && listener.IsListenerReceivingInput())
            {
                listener.Press(doublePress);
            }
        }
    }

    // Each check answers whether it consumed this frame's input.
    protected virtual bool CheckWheel()
    {
        float notches = BaseInputWrapper.GetMouseScrollDelta().Y;
        if (notches != 0)
        {
            Wheel(Math.Clamp(notches, -1, 1));
        }

        return notches != 0;
    }

    protected virtual bool CheckPinch()
    {
        if (BaseInputWrapper.GetTouch(0) is not { } first || BaseInputWrapper.GetTouch(1) is not { } second)
        {
            return false;
        }

        pressed = false;
        float distance = Vector2.Distance(first.position, second.position);
        if (first.phase == BaseTouchPhase.began || second.phase == BaseTouchPhase.began)
        {
            pinchDistance = distance;
        }
        else if ((first.phase == BaseTouchPhase.moved || second.phase == BaseTouchPhase.moved)
            && distance != pinchDistance)
        {
            Pinch(pinchDistance - distance, (first.position + second.position) / 2);
            pinchDistance = distance;
        }

        return true;
    }

    protected virtual bool CheckPress()
    {
        if (ReadPointer() is not var (id, position, down, up) || !(down || (pressed && id == dragFingerId)))
        {
            pressed = false;
            return false;
        }

        if (down)
        {
            dragFingerId = id;
            downPos = dragStartPos = position;
            hasMoved = hasDragged = false;
        }

        pressed = !up;
        hasMoved |= Vector2.Distance(downPos, position) >= pressMoveTolerance;
        bool dragged = Drags && StepDrag(position);
        if (up && !hasMoved && !hasDragged && Presses && !IsRayBlocked())
        {
            Tap(position);
            return true;
        }

        return dragged;
    }

    private static (int Id, Vector2 Position, bool Down, bool Up)? ReadPointer()
    {
        if (BaseInputWrapper.GetTouchCount() > 0)
        {
            return BaseInputWrapper.GetSingleTouch() is var (position, phase, finger)
                ? (finger, position, phase == BaseTouchPhase.began, phase == BaseTouchPhase.ended)
                : null;
        }

        for (int n = 0; n < BaseInputWrapper.MouseButtonCount; n++)
        {
            bool up = BaseInputWrapper.GetMouseButtonUp(n);
            if (up || BaseInputWrapper.GetMouseButton(n))
            {
                return (-1 - n, BaseInputWrapper.GetMousePosition(), BaseInputWrapper.GetMouseButtonDown(n), up);
            }
        }

        return null;
    }

    private void HandleInput()
    {
        if (!canInteract || !canInteractNow)
        {
            pressed = false;
            return;
        }

        bool consumed = (canPinch && canPinchNow && CheckPinch()) || ((Presses || Drags) && CheckPress());
        if (!consumed && canWheel && canWheelNow)
        {
            CheckWheel();
        }
    }

    private bool StepDrag(Vector2 position)
    {
        Vector2 travel = position - dragStartPos;
        if (!hasDragged)
        {
            if (travel.Length() < dragTolerance)
            {
                return false;
            }

            // Follow from the edge of the tolerance, so that the view does not jump.
            travel -= travel.Normalized() * dragTolerance;
            hasDragged = true;
        }

        Drag(cam.ScreenToWorld(dragStartPos + travel) - cam.ScreenToWorld(dragStartPos));
        dragStartPos = position;
        return true;
    }

    private void Tap(Vector2 position)
    {
        Physics2D.OverlapPoint(cam.ScreenToWorld(position), tapHits, cam.CullingMask);
        if (tapHits.Count == 0)
        {
            return;
        }

        bool doublePress = canDoublePress
            && Clock.RealTime - lastPressTime < doublePressTime
            && Vector2.Distance(downPos, lastPressPos) < pressMoveTolerance;
        Press(tapHits, dragFingerId, doublePress);
        if (canDoublePress)
        {
            (lastPressTime, lastPressPos) = (Clock.RealTime, downPos);
        }
    }
}
