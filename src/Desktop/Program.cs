using System.Security.Cryptography;

namespace Lanterndeep.Desktop;

/// <summary>Lanterndeep in a desktop window. It takes no command line.</summary>
internal static class Program
{
    public const string Title = "Lanterndeep";

    [STAThread]
    private static int Main()
    {
        GameSetup.WarmUp();
        string dataFolder = SDL_GetPrefPath("", Title) ?? Path.Combine(Path.GetTempPath(), Title);
        using var log = new LogFile(Path.Combine(dataFolder, $"{Title}.log"));
        try
        {
            using var machine = new SdlMachine(dataFolder, log);
            ulong seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
            using var runtime = new Runtime(machine, seed);
            GameSetup.Install(runtime);
            GameSetup.Start(runtime);
            new FrameLoop(machine, runtime).Run();
            return 0;
        }
        catch (Exception exception)
        {
            string reason = exception is MachineException or ContentException
                ? exception.Message
                : exception.ToString();
            log.Write(LogLevel.Error, $"{Title} cannot run. {reason}");
            ShowToWindowsUser(reason);
            return 1;
        }
    }

    /// <summary>A Windows program with a window has no console on which its last words could be read.</summary>
    private static unsafe void ShowToWindowsUser(string reason)
    {
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);
        }
    }
}
