namespace Lanterndeep.Desktop;

/// <summary>
/// Writes the log to the console and, as long as the disk allows, to a file that each run begins anew. A link, a pipe
/// or the like in its place is removed first, never written through.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private FileStream? file;

    public LogFile(string path) => Guard(() =>
    {
        DiskFileStore.ClearForNewFile(path);
        file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    });

    public void Write(LogLevel level, string message)
    {
        string line = level == LogLevel.Info ? message : $"{level}: {message}";
        (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line);
        Guard(() => file?.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine)));
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Guard(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
            Console.WriteLine($"The log file cannot be written: {exception.Message}");
        }
    }
}
