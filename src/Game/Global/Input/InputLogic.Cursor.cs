/*
 * Moves the gamepad's cursor whenever UpdateGamepad runs and tells the elements under it what
 * happened. Steer settles on one motion, then Land catches the cursor on a newly entered element;
 * without a motion, Rest may draw it to the centre of the one it lies on. After clamping,
 * UpdateGamepadEvents compares the new pointer state with lastPointerState to send exit, enter,
 * down, press and up. UpdateGamepadTimes comes last and counts down the wait that Land may have
 * just set. The order matters, since later steps read the position and times that earlier ones
 * leave.
 */
namespace Lanterndeep.Game.Global.Input;

// The gamepad's cursor: pushed freely by the stick and caught by each element it enters, or stepped between elements.
public partial class InputLogic
{
    public bool allowWorldGamepadCursor = true;
    public bool allowWorldGamepadSnapping = true;
    public bool allowUIGamepadCursor;
    public bool allowUIGamepadSnapping = true;
    public GamepadCursorVisual? gamepadCursorVisual;

    private Vector2 cursorPos;
    private float gamepadDirectionHoldTime;

    /// <summary>Counts down to when the cursor may move again.</summary>
    private float gamepadDirectionTickTime;

    /// <summary>The cursor has landed on an element since it last rested.</summary>
    private bool gamepadSnapped;
    /// <summary>
    /// Time rested on one element. Land fills it after a snap, so the next Rest centres at once,
    /// and clears it after a free move, so Rest must wait.
    /// </summary>
    private float gamepadAutoSnapTime;

    private enum CursorMotion
    {
        None,
        Free,
        Snap,
    }

    /// <summary>
    /// The comparisons below find a change of element only while lastPointerState still describes
    /// the pointer before this frame's move.
    /// </summary>
    private InputListener? LastHovered => lastPointerState.hoveringListener;

    public Vector2 GetGamepadCursorPos() => cursorPos;

    public void SetGamepadCursorPos(Vector2 position)
    {
        cursorPos = position;
        if (gamepadCursorVisual != null)
        {
            gamepadCursorVisual.Node.Position = position;
        }
    }

    public void SetGamepadCursorOnCenter()
    {
        if (GlobalHub.Instance.IsGamepad)
        {
            BaseUtility.SetActive(gamepadCursorVisual, false);
            SetGamepadCursorPos(Screen.Size / 2);
        }
    }

    /// <summary>
    /// Whether the cursor navigates the interface, which it does unless something in the world takes input.
    /// </summary>
    public bool IsGamepadUIMode()
    {
        if (!GlobalHub.Instance.IsGamepad)
        {
            return true;
        }

        foreach (BaseInputListener listener in InputManager.Instance.GetInputListeners())
        {
            if (listener is InputListener { isUI: false }
                && listener.IsListenerReceivingInput()
                && listener.IsInteractable())
            {
                return false;
            }
        }

        return true;
    }

    public virtual void ClampGamepadCursorPos() => SetGamepadCursorPos(Vector2.Clamp(cursorPos, default, Screen.Size));

    protected virtual void UpdateGamepad()
    {
        bool uiMode = IsGamepadUIMode();
        // Elements in the world need both inputs switched on, those of the interface only their
        // own.
        bool enabled = IsUIInputEnabled() && (uiMode || IsWorldInputEnabled());
        bool allowCursor = uiMode ? allowUIGamepadCursor : allowWorldGamepadCursor;
        bool allowSnap = uiMode ? allowUIGamepadSnapping : allowWorldGamepadSnapping;
        CursorMotion motion = enabled ? Steer(allowCursor, allowSnap) : CursorMotion.None;
        bool resting = false;
        if (motion != CursorMotion.None)
        {
            Land(motion);
        }
        else if (enabled)
        {
            resting = Rest();
        }

        if (enabled && allowCursor && gamepadCursorVisual != null)
        {
            gamepadCursorVisual.Show(!resting);
        }
        else
        {
            BaseUtility.SetActive(gamepadCursorVisual, false);
        }

        ClampGamepadCursorPos();
        UpdateGamepadEvents();
        UpdateGamepadTimes(motion == CursorMotion.Free);
    }

    /// <summary>
    /// Answers whether the direction claims the cursor, which it does even while an element holds it back.
    /// </summary>
    protected virtual bool MoveGamepadCursor(Vector2 direction)
    {
        if (direction != Vector2.Zero && gamepadDirectionTickTime <= 0)
        {
            float crossingTime = LastHovered != null
                ? Config.gamepad_cursor_moveSpeed
                : Config.gamepad_cursor_moveOverListenerSpeed;
            // A full push covers the screen's height in crossingTime seconds: with height 1080,
            // crossingTime 2 and a frame of 0.02 seconds, the cursor moves 1080 / 2 * 0.02 = 10.8.
            SetGamepadCursorPos(cursorPos + (direction * Screen.Height / crossingTime * Clock.RealDeltaTime));
        }

        return direction != Vector2.Zero;
    }

    protected virtual void UpdateGamepadEvents()
    {
        PointerState pointer = GetPointerState(forceEvaluate: true);
        InputListener? hovered = pointer.hoveringListener;
        if (gamepadCursorVisual != null)
        {
            gamepadCursorVisual.SetGamepadCursor(ChooseGamepadCursor(hovered));
        }

        if (LastHovered != null && LastHovered != hovered)
        {
            // Up goes before exit, so an element that was held gets its release even though the
            // button is still down when the cursor leaves it.
            LastHovered.OnInputUp();
            LastHovered.OnInputExit();
        }

        if (hovered == null)
        {
            return;
        }

        if (hovered != LastHovered)
        {
            hovered.OnInputEnter();
        }

        if (pointer.down)
        {
            // With a gamepad the press fires as the button goes down, not on release.
            hovered.OnInputDown();
            hovered.OnInputPress();
        }
        else if (pointer.up)
        {
            hovered.OnInputUp();
        }
    }

    protected virtual void UpdateGamepadTimes(bool moving)
    {
        Vector2 push = SnapSearch.DominantAxis(gamepadState.GetDpadAndLeftJoystickValue());
        bool pushing = moving || push.Length() >= Config.gamepad_snapping_deadZone;
        // Letting go clears the wait, so a fresh push acts at once. While pushed, a wait of 0.5
        // with frames of 0.25 loses its first 0.25 in the landing frame, reaches 0 in the next,
        // and the cursor moves in the one after.
        gamepadDirectionTickTime = pushing ? gamepadDirectionTickTime - Clock.RealDeltaTime : 0;
        gamepadDirectionHoldTime = pushing ? gamepadDirectionHoldTime + Clock.RealDeltaTime : 0;
    }

    private static GamepadCursorSpec ChooseGamepadCursor(InputListener? hovered) =>
        hovered != null && hovered.ShouldChangeGamepadCursor()
            ? hovered.GetGamepadCursorToShow() ?? Config.gamepadCursorSpecs.interact
            : Config.gamepadCursorSpecs.pointer;

    private CursorMotion Steer(bool allowCursor, bool allowSnap)
    {
        Vector2 push = gamepadState.GetDpadAndLeftJoystickValue();
        // An element that has asked for the cursor comes before any push, whatever the two flags
        // allow.
        if (SnapGamepadToImmediate())
        {
            return CursorMotion.Snap;
        }

        if (!allowCursor)
        {
            // The first success ends the search, so a frame that goes to the default element does
            // not also take a step.
            bool snapped = allowSnap && (SnapGamepadToDefault() || SnapGamepadCursor(push, limitDistance: false));
            return snapped ? CursorMotion.Snap : CursorMotion.None;
        }

        // With both allowed the stick is free, and the d-pad steps while something is near and moves freely otherwise.
        if (allowSnap && MoveGamepadCursor(gamepadState.GetLeftJoystickValue()))
        {
            return CursorMotion.Free;
        }

        if (allowSnap && SnapGamepadCursor(gamepadState.GetDpadValue(), limitDistance: true))
        {
            return CursorMotion.Snap;
        }

        return MoveGamepadCursor(push) ? CursorMotion.Free : CursorMotion.None;
    }

    private void Land(CursorMotion motion)
    {
        gamepadAutoSnapTime = motion == CursorMotion.Snap ? Config.gamepad_cursor_autoSnapTime : 0;
        InputListener? hovered = GetPointerState(forceEvaluate: true).hoveringListener;
        // Only a newly entered element catches the cursor. Were the current one to catch it too,
        // each free move would be pulled back to the centre and could not leave.
        if (hovered != LastHovered && IsGamepadSnapable(hovered))
        {
            SetGamepadCursorPos(hovered.GetScreenPosition());
            gamepadDirectionTickTime = motion == CursorMotion.Snap
                ? Config.GetSnapWait(gamepadSnapped)
                : Config.GetCatchWait(gamepadSnapped);
            gamepadSnapped = true;
        }
    }

    /// <summary>Answers whether the cursor rests on an element, to whose centre it goes after a while.</summary>
    private bool Rest()
    {
        // Ends the run of landings, so the next Land asks for its wait with false and later ones
        // with true, until the cursor rests again.
        gamepadSnapped = false;
        InputListener? last = LastHovered;
        if (!IsGamepadSnapable(last))
        {
            return false;
        }

        if (gamepadAutoSnapTime >= Config.gamepad_cursor_autoSnapTime)
        {
            SetGamepadCursorPos(last.GetScreenPosition());
            return true;
        }

        // If another element, or none, is now under the cursor, the count starts again from 0.
        bool stays = GetPointerState().hoveringListener == last;
        gamepadAutoSnapTime = stays ? gamepadAutoSnapTime + Clock.RealDeltaTime : 0;
        return stays;
    }
}
