namespace Lanterndeep.Game.Global.Input;

/// <summary>The kind of device that the player used last.</summary>
public enum InputDevice
{
    none,
    mouseKeyboard,
    touch,
    gamepad,
}
