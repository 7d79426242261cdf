/*
 * Names the buttons by role, so that callers need not know a pad's layout. The physical button
 * behind an entry comes from its control, which GamepadWrapper swaps among the face buttons for
 * the nintendo brand.
 */
namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>The logical buttons. The two "_dir" entries and "dpad" exist only for their glyphs.</summary>
public sealed class GamepadButtonSpecs : BaseSpecList<GamepadButtonSpec>
{
    public GamepadButtonSpec button_start = null!;
    public GamepadButtonSpec button_select = null!;
    /// <summary>
    /// The pointer's primary button while the gamepad is in use.
    /// </summary>
    public GamepadButtonSpec button_A = null!;
    /// <summary>
    /// Serves twice: as the pointer's secondary button and, in ShouldReactToCancel, as the
    /// counterpart of Escape.
    /// </summary>
    public GamepadButtonSpec button_B = null!;
    public GamepadButtonSpec button_X = null!;
    public GamepadButtonSpec button_Y = null!;
    public GamepadButtonSpec button_LB = null!;
    public GamepadButtonSpec button_LT = null!;
    public GamepadButtonSpec button_RB = null!;
    public GamepadButtonSpec button_RT = null!;
    public GamepadButtonSpec button_joystickLeft = null!;
    public GamepadButtonSpec JoystickLeft_dir = null!;
    public GamepadButtonSpec button_joystickRight = null!;
    public GamepadButtonSpec JoystickRight_dir = null!;
    public GamepadButtonSpec dpad = null!;
    public GamepadButtonSpec dpad_left = null!;
    public GamepadButtonSpec dpad_right = null!;
    public GamepadButtonSpec dpad_up = null!;
    public GamepadButtonSpec dpad_down = null!;
}
