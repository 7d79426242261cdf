/*
 * Turns SDL's gamepad events into the engine's, and opens and closes the devices on the way. SDL's
 * joystick id is the only link between a gamepad and its events: no list is held here, and SDL is
 * asked for the open gamepad when one is needed. Triggers become buttons, while sticks are
 * reported as whole positions. Whatever has no counterpart comes out as null.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;

namespace Lanterndeep.Desktop;

/// <summary>Opens gamepads as they are plugged in and translates their events.</summary>
internal static unsafe class SdlGamepads
{
    /// <summary>
    /// Half of a full pull: a trigger counts as down from 16384 upwards.
    /// </summary>
    private const short TriggerThreshold = short.MaxValue / 2;

    /// <summary>
    /// A button without a counterpart fails the guard and so ends in the last case, as null.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_GAMEPAD_ADDED => Open(next.gdevice.which),
        SDL_EVENT_GAMEPAD_REMOVED => Close(next.gdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
            when Translate(next.gbutton.Button) is { } button =>
            new InputEvent.GamepadButtonChanged((int)next.gbutton.which, button, next.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => Translate(next.gaxis),
        _ => null,
    };

    /// <summary>
    /// SDL sends button and axis events only for opened gamepads. One that fails to open is never
    /// announced to the game.
    /// </summary>
    private static InputEvent.GamepadPlugged? Open(SDL_JoystickID id)
    {
        SDL_Gamepad* gamepad = SDL_OpenGamepad(id);
        return gamepad == null ? null : new InputEvent.GamepadPlugged((int)id, FamilyOf(SDL_GetGamepadType(gamepad)));
    }

    /// <summary>
    /// The id is taken from the event, so the game hears of the removal whether or not the gamepad
    /// had been opened.
    /// </summary>
    private static InputEvent.GamepadUnplugged Close(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return new InputEvent.GamepadUnplugged((int)id);
    }

    /// <summary>
    /// The range leans on the order of SDL's enum, where the single Joy-Cons lie between the Pro
    /// controller and the pair. Unknown types count as Xbox.
    /// </summary>
    private static GamepadFamily FamilyOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadFamily.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR =>
            GamepadFamily.Nintendo,
        _ => GamepadFamily.Xbox,
    };

    /// <summary>
    /// A moving trigger gives an event for each motion, so the same pulled state can be reported
    /// many times in a row.
    /// </summary>
    private static InputEvent Translate(in SDL_GamepadAxisEvent motion)
    {
        int id = (int)motion.which;
        bool pulled = motion.value > TriggerThreshold;
        SDL_Gamepad* gamepad = SDL_GetGamepadFromID(motion.which);
        // The event tells of one axis only, so the other stick values are read from the gamepad's
        // present state.
        return motion.Axis switch
        {
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER =>
                new InputEvent.GamepadButtonChanged(id, GamepadButton.LeftTrigger, pulled),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER =>
                new InputEvent.GamepadButtonChanged(id, GamepadButton.RightTrigger, pulled),
            _ => new InputEvent.SticksMoved(
                id,
                Stick(gamepad, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY),
                Stick(gamepad, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY)),
        };
    }

    /// <summary>
    /// SDL's y grows downwards, hence the minus. A raw y of -32768 becomes about 1.00003, so values
    /// can pass 1 by a hair.
    /// </summary>
    private static Vector2 Stick(SDL_Gamepad* gamepad, SDL_GamepadAxis x, SDL_GamepadAxis y) =>
        new Vector2(SDL_GetGamepadAxis(gamepad, x), -SDL_GetGamepadAxis(gamepad, y)) / short.MaxValue;

    private static GamepadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
