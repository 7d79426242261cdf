namespace Lanterndeep.Game.Global.Config;

/// <summary>Sounds, images and timings of pointing, pressing and gamepad navigation. Times are real seconds.</summary>
public sealed class ConfigInput : Asset
{
    public BaseAudioElement hoverAudio = null!;
    public BaseAudioElement clickAudio = null!;
    public MouseCursorSpecs mouseCursorSpecs = null!;
    public float doubleClickTimeTime;

    /// <summary>Width in pixels of the band along the screen's edges that scrolls the view.</summary>
    public float sidescrollOffset;

    /// <summary>Pointer movement in pixels that restarts the wait for a tooltip.</summary>
    public float tooltipsPointerMoveMax;
    public float tooltipsHoverTime;

    public GamepadButtonSpecs gamepadButtonSpecs = null!;
    public GamepadCursorSpecs gamepadCursorSpecs = null!;
    public float gamepad_tooltipsHoverTime;

    /// <summary>Time the free cursor takes to cross the screen's height while it is over an element.</summary>
    public float gamepad_cursor_moveSpeed;

    /// <summary>The same while it is over none.</summary>
    public float gamepad_cursor_moveOverListenerSpeed;
    public float gamepad_cursor_autoSnapTime;
    public float gamepad_cursor_moveFirstWaitTime;
    public float gamepad_cursor_moveConsecutiveWaitTime;

    public float gamepad_snapping_moveFirstWaitTime;
    public float gamepad_snapping_moveConsecutiveWaitTime;
    public float gamepad_snapping_deadZone;

    /// <summary>The worst score that a limited step accepts, in screen heights.</summary>
    public float gamepad_snapping_limitDistance;
    public float gamepad_snapping_allowedAngle;

    // The exponents of a step's score: distance across and along the direction.
    public float gamepad_snapping_perpendicularFactor;
    public float gamepad_snapping_paralelFactor;

    /// <summary>The pause after a step: the first of a held direction, or a later one.</summary>
    public float GetSnapWait(bool repeating) =>
        repeating ? gamepad_snapping_moveConsecutiveWaitTime : gamepad_snapping_moveFirstWaitTime;

    /// <summary>How long an element holds the free cursor: the first that it enters, or a later one.</summary>
    public float GetCatchWait(bool repeating) =>
        repeating ? gamepad_cursor_moveConsecutiveWaitTime : gamepad_cursor_moveFirstWaitTime;
}
