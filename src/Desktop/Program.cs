using System.Runtime;
using System.Security.Cryptography;

namespace Lanterndeep.Desktop;

/// <summary>Lanterndeep in a desktop window. It takes no command line.</summary>
internal static class Program
{
    public const string Title = "Lanterndeep";

    private const string CompiledList = "Startup.jit";

    [STAThread]
    private static int Main()
    {
        string dataFolder = SDL_GetPrefPath("", Title) ?? Path.Combine(Path.GetTempPath(), Title);
        CompileAheadAsLastTime(dataFolder);
        GameSetup.WarmUp();
        using var log = new LogFile(Path.Combine(dataFolder, $"{Title}.log"));
        try
        {
            using var machine = new SdlMachine(dataFolder, log);
            ulong seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
            using var runtime = new Runtime(machine, seed);
            GameSetup.Install(runtime);
            GameSetup.Start(runtime);
            new FrameLoop(machine, runtime, GameSetup.WarmUpCode).Run();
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

    /// <summary>
    /// Most of the wait for the first frame is the compiler's, which the last run's list of what it compiled lets other
    /// cores do ahead of need. A missing, stale or unwritable list only costs that gain.
    /// </summary>
    private static void CompileAheadAsLastTime(string dataFolder)
    {
        // The runtime opens the list wherever its name leads, and would wait forever on a pipe.
        var files = new DiskFileStore(dataFolder);
        if (files.IsTaken(CompiledList) && !files.Exists(CompiledList))
        {
            try
            {
                files.Delete(CompiledList);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return;
            }
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledList);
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
