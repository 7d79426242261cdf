using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lanterndeep.Desktop.Tests;

/// <summary>
/// An X server and a home folder of the test's own, on which the real program can be run and looked at.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int BytesPerPixel = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly List<Process> processes = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        Start("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {Home} -noreset");
        WaitUntil(() => Output.Any(line => int.TryParse(line, out _)), "the X server to start");
        display = $":{Output.First(line => int.TryParse(line, out _))}";
        Output.Clear();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("lanterndeep").FullName;

    public string DataFolder => Path.Combine(Home, "Lanterndeep");

    /// <summary>Every line that the programs started here have printed.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The share of the pixels that clearly differ between two pictures.</summary>
    public static float Difference(byte[] before, byte[] after) =>
        before.Chunk(BytesPerPixel).Zip(after.Chunk(BytesPerPixel))
            .Count(pair => Enumerable.Range(0, 3).Any(i => Math.Abs(pair.First[i] - pair.Second[i]) > 24))
        / (float)(Width * Height);

    public Process StartGame(string? folder = null, params (string Name, string Value)[] variables) =>
        Start("dotnet", Path.Combine(folder ?? AppContext.BaseDirectory, "Lanterndeep.dll"), variables);

    public Process Start(string program, string arguments, params (string Name, string Value)[] variables)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = Home, ["XDG_RUNTIME_DIR"] = Home },
        };
        info.Environment.Remove("WAYLAND_DISPLAY");
        Array.ForEach(variables, variable => info.Environment[variable.Name] = variable.Value);

        Process process = Process.Start(info)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        processes.Add(process);
        return process;
    }

    /// <summary>Clicks on a point that is given as the game gives it, from the lower left.</summary>
    public void Click(Vector2 point) =>
        Assert.Equal(0, WaitForExit(Start("xdotool", $"mousemove {(int)point.X} {Height - (int)point.Y} click 1")));

    /// <summary>Asks a program to end, as a desktop does on logging out, and returns its exit code.</summary>
    public int Terminate(Process process)
    {
        WaitForExit(Start("kill", $"{process.Id}"));
        return WaitForExit(process);
    }

    public int WaitForExit(Process process)
    {
        WaitUntil(() => process.HasExited, $"{process.StartInfo.FileName} to end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The screen's pixels, which the server keeps at the end of a file.</summary>
    public byte[] Picture() =>
        File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"))[^(Width * Height * BytesPerPixel)..];

    /// <summary>
    /// The share of a short level line through a point, given from the lower left, whose colour fits.
    /// </summary>
    public float ShareAround(Vector2 point, Func<Color, bool> fits)
    {
        const int Length = 200;
        int first = ((Height - (int)point.Y) * Width) + (int)point.X - (Length / 2);
        return Picture().Chunk(BytesPerPixel).Skip(first).Take(Length)
            .Count(pixel => fits(new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f))) / (float)Length;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.\n{string.Join('\n', Output)}");
        }
    }

    public void Dispose()
    {
        foreach (Process process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Home, recursive: true);
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (!string.IsNullOrWhiteSpace(line.Data))
        {
            Output.Enqueue(line.Data);
        }
    }
}
