namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>One image of the gamepad's cursor.</summary>
public sealed class GamepadCursorSpec : BaseSpec
{
    public Sprite cursor = null!;
    public Vector2 offset;
}
