/*
 * Starts the real program on a `VirtualDesktop` under hostile conditions and checks how it ends.
 * Where it cannot run, `AssertRefuses` expects exit code 1 and one error line that gives the
 * reason, both printed and logged. Where only the data folder is odd, the program must still reach
 * its menu, which is recognised by the gold of a button whose place `PlayButton` finds out
 * beforehand on a simulated machine.
 */
using System.Diagnostics;

namespace Lanterndeep.Desktop.Tests;

public sealed class StartupTests
{
    private const string Log = "Lanterndeep.log";

    [WindowFact]
    public void Without_a_display_it_says_so_and_fails()
    {
        using var desktop = new VirtualDesktop();

        // Variables passed here are applied after the desktop's own, so the empty `DISPLAY`
        // replaces the virtual one.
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
        // The order of the two copies matters. The first creates `copy` from the program's folder;
        // the second finds it existing and so puts the content folder inside it. Each must end
        // before the next step builds on it.
        desktop.WaitForExit(desktop.Start("cp", $"-r {AppContext.BaseDirectory} {copy}"));
        desktop.WaitForExit(desktop.Start("cp", $"-r {ContentFolder.Locate().Root} {copy}"));
        Directory.CreateDirectory(Path.Combine(copy, "content", "data"));
        File.WriteAllText(Path.Combine(copy, "content", "data", "broken.yaml"), "BaseSpec odd:\n  colour: red\n");

        AssertRefuses(desktop, desktop.StartGame(copy), "data/broken.yaml:2: unknown key 'colour'");
    }

    [WindowFact]
    public void Pipes_and_links_in_the_data_folder_neither_hold_it_up_nor_are_followed_and_the_menu_comes_up()
    {
        using var desktop = new VirtualDesktop();
        var files = new DiskFileStore(desktop.DataFolder);
        files.Write(SaveData.FileName, MatchData.Format.Write(new Dictionary<string, string>
        {
            ["settings_skipIntro"] = "True",
            ["progress_lightBeacon"] = "True",
        }));
        // Must come before the pipes and links are made, because the simulated game works on the
        // same data folder.
        Vector2 play = PlayButton(files);
        string outside = Path.Combine(desktop.Home, "outside.txt");
        File.WriteAllText(outside, "precious");
        // Occupies the first name for a spoilt match file, so the pipe has to be moved to
        // `Match.dat.1.bad` instead.
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "Match.dat.bad"));
        foreach (string pipe in new[] { "Match.dat", "Startup.jit" })
        {
            // Opening a pipe for reading blocks until someone writes to it, so a program that just
            // opened these would hang.
            desktop.WaitForExit(desktop.Start("mkfifo", Path.Combine(desktop.DataFolder, pipe)));
        }

        // Reading through this link would never end, and writing the log through the next one
        // would alter `outside.txt`.
        File.CreateSymbolicLink(Path.Combine(desktop.DataFolder, "Common.dat.tmp"), "/dev/zero");
        File.CreateSymbolicLink(Path.Combine(desktop.DataFolder, Log), outside);

        Process game = desktop.StartGame();
        desktop.WaitUntil(() => desktop.ShareAround(play, IsGold) > 0.3f, "the menu");

        Assert.Equal(0, desktop.Terminate(game));
        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.Contains("Match Data is not a file", File.ReadAllText(Path.Combine(desktop.DataFolder, Log)));
        Assert.True(files.IsTaken("Match.dat.1.bad") && !files.IsTaken("Match.dat"));
        Assert.False(files.IsTaken("Common.dat.tmp"));
        Assert.True(files.Exists("Startup.jit"));
    }

    /// <summary>
    /// Blue must stay below 0.6, so (1, 0.8, 0.3) counts as gold and white does not.
    /// </summary>
    private static bool IsGold(Color color) => color is { R: > 0.8f, G: > 0.55f, B: < 0.6f };

    /// <summary>Where the main menu's first button stands, which nothing before the menu paints gold.</summary>
    private static Vector2 PlayButton(IFileStore files)
    {
        using var game = new GameDriver(new SimulatedMachine { Files = files });
        game.Open(SceneNames.MainMenu);
        game.Run(3);
        return game.ScreenPointOf(game.Find<MainMenuLogic>().startPanel.playButton.inputListener);
    }

    private static void AssertRefuses(VirtualDesktop desktop, Process game, string reason)
    {
        // Waiting comes first because it also lets the last printed lines arrive in `Output`.
        Assert.Equal(1, desktop.WaitForExit(game));
        string error = Assert.Single(desktop.Output, line => line.StartsWith("Error", StringComparison.Ordinal));
        Assert.Contains(reason, error);
        Assert.Contains(reason, File.ReadAllText(Path.Combine(desktop.DataFolder, "Lanterndeep.log")));
    }
}
