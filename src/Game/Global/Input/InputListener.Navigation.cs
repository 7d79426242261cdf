namespace Lanterndeep.Game.Global.Input;

// What the gamepad's cursor needs to know of the element.
public sealed partial class InputListener
{
    public bool hasGamepadNavigation;

    /// <summary>The points by which a step is scored. With none, the element's centre serves.</summary>
    public List<Node> gamepadPivots = [];
    public InputListener? gamepadFixedSnap_left;
    public InputListener? gamepadFixedSnap_right;
    public InputListener? gamepadFixedSnap_up;
    public InputListener? gamepadFixedSnap_down;

    /// <summary>A cursor that is on nothing goes to the element with the highest.</summary>
    public int priority;

    /// <summary>The element has asked for the cursor and not got it yet.</summary>
    public bool gamepadImmediate { get; internal set; }

    /// <summary>With a gamepad, brings the cursor here as soon as the element can be reached.</summary>
    public void SetGamepadImmediate() => gamepadImmediate |= Services.IsGamepad;

    /// <summary>The centre of the hit area.</summary>
    public Vector2 GetScreenPosition() => imageCollider != null
        ? imageCollider.Node.Rect().ScreenBounds.Center
        : ToScreen(physicCollider != null ? physicCollider.Bounds.Center : Node.Position);

    public bool IsOnScreen() => Utility.ScreenPosInScreen(GetScreenPosition());

    public Vector2 GetClosestPivot(Vector2 position)
    {
        Vector2? closest = null;
        foreach (Node pivot in gamepadPivots)
        {
            Vector2 point = ToScreen(pivot.Position);
            if (closest is not { } best || Vector2.Distance(point, position) < Vector2.Distance(best, position))
            {
                closest = point;
            }
        }

        return closest ?? GetScreenPosition();
    }

    public InputListener? GetFixedSnap(Vector2 direction) => direction switch
    {
        { X: < 0 } => gamepadFixedSnap_left,
        { X: > 0 } => gamepadFixedSnap_right,
        { Y: < 0 } => gamepadFixedSnap_down,
        { Y: > 0 } => gamepadFixedSnap_up,
        _ => null,
    };

    private Vector2 ToScreen(Vector2 position) => isUI ? position : Services.inputLogic.cam.WorldToScreen(position);
}
