namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>Makes a small target easier to hit with a stick.</summary>
public sealed class GamepadColliderResize : GamepadModeFollower
{
    public float normalRadius;
    public float gamepadRadius;
    public CircleCollider2D elementToResize = null!;

    protected override void Follow(bool gamepad) => elementToResize.Radius = gamepad ? gamepadRadius : normalRadius;
}
