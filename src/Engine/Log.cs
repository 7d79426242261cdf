namespace Lanterndeep.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. In tests and in Playtest an unexpected error line fails the run.</summary>
public static class Log
{
    public static void Info(string? message) => Write(LogLevel.Info, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string? message) => Runtime.Current.Machine.Log(level, message ?? "");
}
