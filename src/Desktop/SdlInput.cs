/*
 * Takes one SDL event at a time and returns the engine's event for it, or null. Keys, mouse and
 * touch are handled here, and whatever is left goes on to SdlGamepads, where repeats of a held key
 * also end as null. Positions are scaled to pixels and then flipped by the window's present
 * height.
 */
using static SDL.SDL_EventType;

namespace Lanterndeep.Desktop;

/// <summary>Translates SDL's device events into the engine's, in pixels with y up.</summary>
internal sealed class SdlInput(SdlWindow window)
{
    /// <summary>
    /// Remembers the last click from one event to the next, so one object must see all button
    /// events in order.
    /// </summary>
    private readonly ClickEchoes echoes = new();

    /// <summary>Null for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat =>
            new InputEvent.KeyChanged(SdlKeys.Translate(next.key.scancode), next.key.down),
        SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.MouseMoved(FromTopLeft(new Vector2(next.motion.x, next.motion.y) * window.Density)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP =>
            echoes.IsEcho(next.button.down, next.button.timestamp)
                ? null
                : new InputEvent.MouseButtonChanged(Translate(next.button.Button), next.button.down),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(next.wheel.x, next.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Touch(next.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Touch(next.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Touch(next.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Touch(next.tfinger, TouchPhase.Canceled),
        _ => SdlGamepads.Translate(next),
    };

    private static MouseButton Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        _ => MouseButton.Forward,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window, from 0 to 1, so they are multiplied
    /// by its size and not its density.
    /// </summary>
    private InputEvent.TouchChanged Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        new((int)finger.fingerID, FromTopLeft(new Vector2(finger.x, finger.y) * (Vector2)window.Size), phase);

    /// <summary>
    /// In a window 1080 pixels high, a y of 100 from the top becomes 980 from the bottom.
    /// </summary>
    private Vector2 FromTopLeft(Vector2 pixels) => new(pixels.X, window.Size.Y - pixels.Y);
}
