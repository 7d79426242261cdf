/*
 * Maps SDL scancodes to the engine's keys, with no state. Scancodes name a key's place on the
 * board and not its label, so on a French keyboard the key marked A arrives as Q. Runs of
 * neighbouring keys are mapped by their offset, the rest one by one.
 */
using static SDL.SDL_Scancode;

namespace Lanterndeep.Desktop;

internal static class SdlKeys
{
    /// <summary>
    /// The offsets hold only while Key declares its letters, digits, keypad digits and function
    /// keys in the same unbroken order as SDL: C lies 2 after A, so it becomes Key.A + 2. Zero has
    /// its own line in both digit groups because SDL puts it after 9, not before 1. Keys not listed
    /// all become Key.Other, so they still raise events but cannot be told apart.
    /// </summary>
    public static Key Translate(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_KP_EQUALS => Key.KeypadEquals,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_PAUSE => Key.Pause,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.EqualsSign,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_SCROLLLOCK => Key.ScrollLock,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LGUI => Key.LeftMeta,
        SDL_SCANCODE_RGUI => Key.RightMeta,
        _ => Key.Other,
    };
}
