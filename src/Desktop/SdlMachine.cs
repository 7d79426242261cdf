using System.Runtime.InteropServices;

namespace Lanterndeep.Desktop;

/// <summary>The real computer, through SDL.</summary>
internal sealed unsafe class SdlMachine : IMachine, IDisposable
{
    private readonly LogFile log;
    private readonly SdlInput input;
    private readonly SdlAudio? audio;
    private readonly PosixSignalRegistration[] signals;

    public SdlMachine(string dataFolder, LogFile log)
    {
        this.log = log;
        NativeHeap.ReturnLargeBlocksToSystem();
        Files = new DiskFileStore(dataFolder);

        // Touches and the mouse are told apart by the game, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL would fall back to a driver that shows nothing.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new MachineException("There is no display");
        }

        Window = new SdlWindow();
        input = new SdlInput(Window);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        audio = SdlAudio.Open();
        if (audio == null)
        {
            Log(LogLevel.Warning, $"No audio device, so the game is silent: {SDL_GetError()}");
        }

        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
    }

    public PlatformKind Platform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public string SystemLanguage
    {
        get
        {
            int count;
            SDL_Locale** locales = SDL_GetPreferredLocales(&count);
            string tag = count > 0
                ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
                : "en";
            SDL_free(locales);
            return tag;
        }
    }

    public SdlWindow Window { get; }

    public IFileStore Files { get; }

    public IAudioOutput? Audio => audio;

    /// <summary>The window was closed, or the system asked the program to end.</summary>
    public bool IsClosing { get; private set; }

    IWindow IMachine.Window => Window;

    public void PollInput(Queue<InputEvent> events)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                IsClosing = true;
            }
            else if (input.Translate(next) is { } translated)
            {
                events.Enqueue(translated);
            }
        }

        Window.Measure();
    }

    public void OpenLink(string address) => SDL_OpenURL(address);

    public void Log(LogLevel level, string message) => log.Write(level, message);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        audio?.Dispose();
        Window.Dispose();
        SDL_Quit();
    }

    /// <summary>Lets a signal end the game as closing the window does, so that it saves first.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = IsClosing = true);
}
