namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>
/// The gamepad's hold on a scroll view, which sees to wheel and drag itself: the focused item glides to the middle,
/// and the right stick scrolls.
/// </summary>
public sealed class UIGamepadScrollCenterOnSelected : Component
{
    private const float CentringRate = 7.5f;

    /// <summary>The list rests while another group is on top; with 0 it never does.</summary>
    public int inputGroup;

    /// <summary>Off for a list that only follows the focus, and leaves the stick to the one beside it.</summary>
    public bool takesStick = true;

    /// <summary>Off for a list whose owner brings the focused item into view by a rule of its own.</summary>
    public bool followsFocus = true;

    public ScrollView scrollRect = null!;

    public void CenterOnSelected()
    {
        if (!Pad.InUse || (inputGroup != 0 && inputGroup != InputManager.Instance.topGroup))
        {
            return;
        }

        InputLogic input = GlobalHub.Instance.inputLogic;
        InputListener? focused = input.GetPointerState().hoveringListener;

        // With no control in sight to step to, the d-pad and the left stick scroll as well.
        Vector2 push = Pad.RightStick != Vector2.Zero || input.IsGamepadSnapable(focused)
            ? Pad.RightStick
            : input.gamepadState.GetDpadAndLeftJoystickValue();
        if (takesStick && push != Vector2.Zero)
        {
            scrollRect.Position -= push * scrollRect.Viewport.Size * Clock.RealDeltaTime;
            scrollRect.StopMovement();
        }
        else if (followsFocus && focused != null && focused.Node.IsWithin(scrollRect.Content.Node))
        {
            // The cursor rides along, or the item would slide out from under it.
            Vector2 before = focused.GetScreenPosition();
            scrollRect.CenterOn(focused.Node.Rect(), CentringRate * Clock.RealDeltaTime);
            input.SetGamepadCursorPos(input.GetGamepadCursorPos() + focused.GetScreenPosition() - before);
        }
    }

    protected override void OnFrame() => CenterOnSelected();
}
