namespace Lanterndeep.Desktop;

/// <summary>Steps and draws the game at its target rate, sleeping between frames.</summary>
/// <param name="firstShown">Called once the first frame is on the screen.</param>
internal sealed class FrameLoop(SdlMachine machine, Runtime runtime, Action firstShown)
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>While nobody can see the game it runs as slowly as it can without losing time.</summary>
    private const int HiddenFrameRate = 12;

    /// <summary>
    /// A frame whose work takes longer than this, and far longer than usual, is a stall that a player notices. It is
    /// logged, up to a limit, so that a slow computer does not fill the log with every frame.
    /// </summary>
    private const ulong StallNanoseconds = 50_000_000;

    private const ulong StallTimesUsual = 3;
    private const int MostStallsLogged = 100;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    private ulong usualWork;
    private int stallsLogged;
    private bool shown;

    public void Run()
    {
        ulong lastFrame = SDL_GetTicksNS();
        ulong due = lastFrame;
        while (!runtime.QuitRequested && !machine.IsClosing)
        {
            ulong now = SDL_GetTicksNS();
            runtime.Step((float)(now - lastFrame) / NanosecondsPerSecond);
            lastFrame = now;

            SdlWindow window = machine.Window;
            if (!window.IsHidden)
            {
                runtime.Draw(window.Surface.Begin(window.Size));
                window.Surface.Present();
            }

            ReportStall(SDL_GetTicksNS() - now);
            if (!shown && !window.IsHidden)
            {
                shown = true;
                firstShown();
            }

            due += NanosecondsPerSecond / (ulong)(window.IsHidden ? HiddenFrameRate : window.TargetFrameRate);
            due = SleepUntil(due);
        }
    }

    /// <summary>Names what the frame had to make first, which is where a stall most often comes from.</summary>
    private void ReportStall(ulong work)
    {
        string made = FirstUses.Take();
        if (work > StallNanoseconds && work > StallTimesUsual * usualWork && stallsLogged < MostStallsLogged)
        {
            stallsLogged++;
            string scene = runtime.Scenes.CurrentName;
            string cause = made.Length > 0 ? $", making {made}" : "";
            machine.Log(LogLevel.Info, $"A frame of {scene} took {work / NanosecondsPerMillisecond} ms{cause}.");
        }

        // An average over some thirty frames, to which a single stall adds little.
        usualWork = usualWork == 0 ? work : ((usualWork * 31) + Math.Min(work, StallNanoseconds)) / 32;
    }

    /// <summary>Returns the moment from which the next frame counts: a late frame is not made up for.</summary>
    private static ulong SleepUntil(ulong due)
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
        }

        return Math.Max(now, due);
    }
}
