using System.Diagnostics;

namespace Lanterndeep.Desktop.Tests;

/// <summary>The real program in a real window, taken up by a player who has lit the forest's first beacon.</summary>
public sealed class PlayTests
{
    [WindowFact]
    public void A_click_continues_the_match_which_survives_being_killed_and_plays_on_from_its_autosave()
    {
        using var desktop = new VirtualDesktop();
        var files = new DiskFileStore(desktop.DataFolder);
        Vector2 continueButton = PrepareSaves(files);
        float savedAt = GameTime(files);

        Process game = desktop.StartGame();
        ContinueFromMenu(desktop, continueButton);
        desktop.WaitUntil(() => GameTime(files) != savedAt, "an autosave");
        game.Kill();
        desktop.WaitForExit(game);

        // An autosave comes within a minute, so a match begun anew would be far behind the one that was saved.
        Assert.InRange(GameTime(files), savedAt, savedAt + 65);
        PlayOptions resumed = Until("forest_enterCave_2", files) with { Continue = true };
        Assert.Equal(Outcome.REACHED, new Playthrough(resumed).Play());
        Assert.DoesNotContain(desktop.Output, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [WindowFact]
    public void Without_an_audio_device_it_says_so_once_runs_on_and_ends_cleanly()
    {
        using var desktop = new VirtualDesktop();
        byte[] blank = desktop.Picture();

        Process game = desktop.StartGame(null, ("SDL_AUDIO_DRIVER", "absent"));
        desktop.WaitUntil(() => VirtualDesktop.Difference(blank, desktop.Picture()) > 0.02f, "the splash");

        Assert.Equal(0, desktop.Terminate(game));
        Assert.Single(desktop.Output, line => line.Contains("No audio device"));
    }

    /// <summary>
    /// Plays on the simulated machine into the real data folder, and returns where the menu's button is.
    /// </summary>
    private static Vector2 PrepareSaves(IFileStore files)
    {
        Assert.Equal(Outcome.REACHED, new Playthrough(Until("forest_reachBeacon_1", files)).Play());
        using var game = new GameDriver(new SimulatedMachine { Files = files });
        game.Open(SceneNames.MainMenu);
        game.Run(3);
        return game.ScreenPointOf(game.Find<MainMenuLogic>().startPanel.continueButton.inputListener);
    }

    private static void ContinueFromMenu(VirtualDesktop desktop, Vector2 button)
    {
        // Nothing before the menu is gold where its main button stands.
        desktop.WaitUntil(() => desktop.ShareAround(button, IsGold) > 0.3f, "the menu");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        byte[] menu = desktop.Picture();
        desktop.Click(button);
        desktop.WaitUntil(
            () => VirtualDesktop.Difference(menu, desktop.Picture()) > 0.4f, "the click to change the picture");
    }

    private static PlayOptions Until(string objective, IFileStore files) =>
        new("forest", RegionDifficulty.NORMAL) { Until = objective, Files = files };

    private static bool IsGold(Color color) => color is { R: > 0.8f, G: > 0.55f, B: < 0.6f };

    private static float GameTime(IFileStore files) =>
        MatchData.Format.Read<MatchData_Level>(files.Read(MatchData.FileName)).values.gameTime;
}
