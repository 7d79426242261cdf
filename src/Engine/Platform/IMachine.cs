namespace Lanterndeep.Engine.Platform;

public enum PlatformKind
{
    Windows,
    Linux,
    MacOS,
    Android,
    IOS,
    Switch,
}

/// <summary>All that the engine knows of the computer it runs on.</summary>
public interface IMachine
{
    PlatformKind Platform { get; }

    /// <summary>The user's language as a tag such as "de" or "zh-TW".</summary>
    string SystemLanguage { get; }

    IWindow Window { get; }

    /// <summary>The user's data folder.</summary>
    IFileStore Files { get; }

    /// <summary>Null when there is nothing to play sound on.</summary>
    IAudioOutput? Audio { get; }

    /// <summary>Appends what the devices did since the last call.</summary>
    void PollInput(Queue<InputEvent> events);

    void OpenLink(string address);

    void Log(LogLevel level, string message);
}
