namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>Keeps something in step with whether the gamepad is the device in use.</summary>
public abstract class GamepadModeFollower : Component
{
    protected abstract void Follow(bool gamepad);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Follow(GlobalHub.Instance.IsGamepad);
}
