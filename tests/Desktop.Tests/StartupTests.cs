using System.Diagnostics;

namespace Lanterndeep.Desktop.Tests;

public sealed class StartupTests
{
    [WindowFact]
    public void Without_a_display_it_says_so_and_fails()
    {
        using var desktop = new VirtualDesktop();

        AssertRefuses(desktop, desktop.StartGame(null, ("DISPLAY", "")), "There is no display");
    }

    [WindowFact]
    public void Without_OpenGL_it_says_so_and_fails()
    {
        using var desktop = new VirtualDesktop();

        AssertRefuses(desktop, desktop.StartGame(null, ("SDL_OPENGL_LIBRARY", "missing.so")), "OpenGL");
    }

    [WindowFact]
    public void With_broken_content_it_names_file_and_line_and_fails()
    {
        using var desktop = new VirtualDesktop();
        string copy = Path.Combine(desktop.Home, "game");
        desktop.WaitForExit(desktop.Start("cp", $"-r {AppContext.BaseDirectory} {copy}"));
        desktop.WaitForExit(desktop.Start("cp", $"-r {ContentFolder.Locate().Root} {copy}"));
        Directory.CreateDirectory(Path.Combine(copy, "content", "data"));
        File.WriteAllText(Path.Combine(copy, "content", "data", "broken.yaml"), "BaseSpec odd:\n  colour: red\n");

        AssertRefuses(desktop, desktop.StartGame(copy), "data/broken.yaml:2: unknown key 'colour'");
    }

    private static void AssertRefuses(VirtualDesktop desktop, Process game, string reason)
    {
        Assert.Equal(1, desktop.WaitForExit(game));
        string error = Assert.Single(desktop.Output, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Contains(reason, error);
        Assert.Contains(reason, File.ReadAllText(Path.Combine(desktop.DataFolder, "Lanterndeep.log")));
    }
}
