namespace Lanterndeep.Desktop;

/// <summary>Steps and draws the game at its target rate, sleeping between frames.</summary>
internal sealed class FrameLoop(SdlMachine machine, Runtime runtime)
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>While nobody can see the game it runs as slowly as it can without losing time.</summary>
    private const int HiddenFrameRate = 12;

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

            due += NanosecondsPerSecond / (ulong)(window.IsHidden ? HiddenFrameRate : window.TargetFrameRate);
            due = SleepUntil(due);
        }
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
