/*
 * Chooses a starting device from the platform, then in each frame lets fresh input replace it. A
 * frame without any leaves device and brand as they were. GamepadState and InputLogic read the
 * device, while GamepadWrapper and GamepadButtonVisual read the brand to map buttons and pick
 * glyphs.
 */
namespace Lanterndeep.Game.Global.Input;

/// <summary>Follows whichever device the player used last.</summary>
public sealed class InputManager : BaseInputManager<InputManager>
{
    public InputDevice currentInputDevice { get; private set; }

    public InputBrand currentInputBrand { get; private set; } = InputBrand.xbox;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GlobalHub.Instance.IsPhone)
        {
            currentInputDevice = InputDevice.touch;
        }
        else if (GlobalHub.Instance.IsSwitch)
        {
            currentInputDevice = InputDevice.gamepad;
            currentInputBrand = InputBrand.nintendo;
        }
        else
        {
            currentInputDevice = InputDevice.mouseKeyboard;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Tested first, so a button pressed in the same frame as a mouse movement still selects
        // the gamepad.
        if (GamepadWrapper.GetAnyButtonDown())
        {
            currentInputDevice = InputDevice.gamepad;
            currentInputBrand = GetGamepadBrand();
        }
        else if (BaseInputWrapper.GetSingleTouch() is { phase: BaseTouchPhase.began })
        {
            // Only a touch that has just begun counts, so a resting finger cannot take the device
            // back. The brand keeps its last value.
            currentInputDevice = InputDevice.touch;
        }
        else if (BaseInputWrapper.GetAnyKeyDown()
            || BaseInputWrapper.GetAnyMouseButtonDown()
            || BaseInputWrapper.GetMousePositionDelta() != Vector2.Zero)
        {
            currentInputDevice = InputDevice.mouseKeyboard;
            currentInputBrand = InputBrand.pc;
        }
    }

    // The console's own layout must outlast the first press there.
    private static InputBrand GetGamepadBrand() =>
        GlobalHub.Instance.IsSwitch ? InputBrand.nintendo
        : Devices.Gamepad?.Family == GamepadFamily.PlayStation ? InputBrand.playstation
        : InputBrand.xbox;
}
