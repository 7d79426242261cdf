using Lanterndeep.Desktop;
using SkiaSharp;

namespace Lanterndeep.Playtest.Bench;

/// <summary>
/// The desktop program's own window, in which a bench draws the game that it steps on the simulated machine. Sound is
/// mixed as for a real device, and thrown away.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly LogFile log;
    private readonly SdlMachine machine;

    public BenchWindow(string folder, string logName, Vector2Int? size)
    {
        log = new LogFile(Path.Combine(folder, logName));
        machine = new SdlMachine(folder, log);
        Window.SetResolution(size ?? Window.Size, fullscreen: false);
        Window.Surface.StopWaitingForDisplay();
        machine.PollInput([]);
    }

    public SdlWindow Window => machine.Window;

    public MixingSpeaker Speaker { get; } = new();

    /// <summary>A simulated machine of the window's size that plays into <see cref="Speaker"/>.</summary>
    public SimulatedMachine Simulated(IFileStore? files = null) =>
        new() { Window = { Size = Window.Size }, Audio = Speaker, Files = files ?? new MemoryFileStore() };

    /// <summary>One frame in the window: its events are taken, and what <paramref name="draw"/> paints is shown.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        machine.PollInput([]);
        draw(Window.Surface.Begin(Window.Size));
        Window.Surface.Present();
    }

    public void Dispose()
    {
        machine.Dispose();
        log.Dispose();
    }

    /// <summary>Takes the mixer's samples each frame, so that clips are made and held as with a real device.</summary>
    internal sealed class MixingSpeaker : IAudioOutput
    {
        private readonly float[] samples =
            new float[(int)(Mixer.SampleRate * Simulator.FrameSeconds) * Mixer.Channels];

        private Mixer? mixer;

        public void Play(Mixer source) => mixer = source;

        public void Listen() => mixer?.Mix(samples);
    }
}
