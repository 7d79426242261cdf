namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>Shows another node only with a gamepad, or only without one.</summary>
public sealed class UIGamepadEnabler : GamepadModeFollower
{
    public bool enableIfGamepad = true;
    public Node elementToEnable = null!;

    protected override void Follow(bool gamepad) => elementToEnable.SetActive(gamepad == enableIfGamepad);
}
