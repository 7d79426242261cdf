namespace Lanterndeep.Engine.Simulation;

/// <summary>A machine with no display, speaker or disk, whose devices do what a test tells them.</summary>
public sealed class SimulatedMachine : IMachine
{
    private readonly List<InputEvent> sent = [];

    public PlatformKind Platform { get; set; } = PlatformKind.Linux;

    public string SystemLanguage { get; set; } = "en";

    public SimulatedWindow Window { get; } = new();

    public IFileStore Files { get; set; } = new MemoryFileStore();

    public IAudioOutput? Audio { get; set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Every line logged.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The error lines that nobody has accounted for yet.</summary>
    public List<string> Errors { get; } = [];

    IWindow IMachine.Window => Window;

    public void Send(InputEvent next) => sent.Add(next);

    public void PollInput(Queue<InputEvent> events)
    {
        foreach (InputEvent next in sent)
        {
            events.Enqueue(next);
        }

        sent.Clear();
    }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Log(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
