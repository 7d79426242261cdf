/*
 * Groups the cursor images by situation; GamepadCursorVisual.SetGamepadCursor accepts an entry and
 * shows its sprite.
 */
namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>The images of the gamepad's cursor.</summary>
public sealed class GamepadCursorSpecs : BaseSpecList<GamepadCursorSpec>
{
    public GamepadCursorSpec pointer = null!;
    public GamepadCursorSpec interact = null!;
    public GamepadCursorSpec build = null!;
    public GamepadCursorSpec demolish = null!;
    public GamepadCursorSpec potion = null!;
}
