namespace Lanterndeep.Desktop;

/// <summary>
/// Under an X11 window manager that grabs and replays presses, SDL reports an instant click twice, which would undo
/// any switch. No hand clicks so briefly and again so soon, so such a second press is taken for an echo.
/// </summary>
internal sealed class ClickEchoes
{
    // In nanoseconds, as SDL's timestamps are.
    private const ulong InstantClick = 10_000_000;
    private const ulong EchoDelay = 50_000_000;

    private ulong pressedAt;
    private ulong echoUntil;

    /// <summary>Takes every change of a mouse button, in order.</summary>
    public bool IsEcho(bool down, ulong time)
    {
        if (!down)
        {
            echoUntil = time - pressedAt < InstantClick ? time + EchoDelay : 0;
            return false;
        }

        pressedAt = time;
        return time < echoUntil;
    }
}
