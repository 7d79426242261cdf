namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>
/// Turns left and right into steps, repeating while held, when the gamepad's cursor is on an element.
/// </summary>
public sealed class UIGamepadDirListener : Component
{
    public InputListener inputListener = null!;
    public Action? OnLeft;
    public Action? OnRight;

    private float selectedTime;
    private float tickTime;
    private bool held;

    protected override void OnDisable() => (selectedTime, tickTime, held) = (0, 0, false);

    protected override void OnFrame()
    {
        GlobalHub hub = GlobalHub.Instance;
        ConfigInput config = hub.configInput;
        bool selected = hub.IsGamepad
            && inputListener.IsListenerReceivingInput()
            && hub.inputLogic.GetPointerState().hoveringListener == inputListener;
        selectedTime = selected ? selectedTime + Clock.RealDeltaTime : 0;
        float x = SnapSearch.DominantAxis(hub.inputLogic.gamepadState.GetDpadAndLeftJoystickValue()).X;

        // The push that brought the cursor here must not also step.
        if (selectedTime <= config.gamepad_snapping_moveConsecutiveWaitTime
            || MathF.Abs(x) <= config.gamepad_snapping_deadZone)
        {
            (tickTime, held) = (0, false);
            return;
        }

        tickTime -= Clock.RealDeltaTime;
        if (tickTime <= 0)
        {
            tickTime = config.GetSnapWait(repeating: held);
            held = true;
            (x < 0 ? OnLeft : OnRight)?.Invoke();
        }
    }
}
