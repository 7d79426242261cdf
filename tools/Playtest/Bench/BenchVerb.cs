using System.Diagnostics;

namespace Lanterndeep.Playtest.Bench;

/// <summary>
/// <c>bench</c>: what the heaviest scene costs, a figure a line. Fails when a figure is over its limit.
/// Options: <c>--region ID</c>, <c>--size WxH</c> for the window, <c>--only draw|update|reload|path</c>. The longest
/// frames on a new player's way through the game are measured only when asked for, with <c>--only path</c>.
/// </summary>
public static class BenchVerb
{
    public static bool Run(Arguments arguments)
    {
        string? only = arguments.Option("only");
        if (only is null or "draw" or "path" && LacksDisplay())
        {
            return RunOnVirtualDisplay();
        }

        var report = new BenchReport();
        string region = arguments.Option("region") ?? "dark";
        DirectoryInfo folder = Directory.CreateTempSubdirectory("lanterndeep-bench");
        try
        {
            // Drawing comes first, because the system remembers only the highest use of memory.
            if (only is null or "draw")
            {
                DrawBench.Run(report, region, folder.FullName, arguments.Size);
            }

            if (only is "path")
            {
                PathBench.Run(report, folder.FullName, arguments.Size);
            }

            if (only is null or "update")
            {
                UpdateBench.Run(report, region, folder.FullName);
            }

            if (only is null or "reload")
            {
                ReloadBench.Run(report, region);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return report.Conclude();
    }

    private static bool LacksDisplay() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool RunOnVirtualDisplay()
    {
        string[] words = ["-a", "-s", "-screen 0 3840x2160x24", "dotnet", .. Environment.GetCommandLineArgs()];
        using var again = Process.Start("xvfb-run", words);
        again.WaitForExit();
        return again.ExitCode == 0;
    }
}
