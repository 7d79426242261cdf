/*
 * Changes settings through the options page and checks them where they take effect: in the sound
 * manager, the state manager, the simulated window or the list of opened links. Starting values
 * are set before the page opens, so that each test begins at a known edge. Restarting with the
 * same files shows what was really stored.
 */
namespace Lanterndeep.Game.Tests.MainMenu;

public sealed class OptionsTests : FrontEndTest
{
    private static OptionsPanel Options => Menu.optionsPanel;

    [Theory]
    [InlineData(InputDevice.touch)]
    [InlineData(InputDevice.gamepad)]
    public void Volumes_and_language_change_at_once_and_survive_a_restart(InputDevice device)
    {
        Device = device;
        Save.SetFloat(Specs.settings_soundVolume, 0.1f);
        Save.SetFloat(Specs.settings_musicVolume, 0.6f);
        Open();
        Press("menu_options");

        Step(Options.soundVolumeText, -1);
        // The first press takes the sound from 0.1 to 0 and this one must not go below. The labels
        // show tenths, so music at 0.7 reads as 7.
        Step(Options.soundVolumeText, -1);
        Step(Options.musicVolumeText, 1);
        Assert.Equal(["Sound: 0", "Music: 7"], [Options.soundVolumeText.Text, Options.musicVolumeText.Text]);
        // Compared exactly: a plain float sum of 0.6 and 0.1 lands just above 0.7 and would fail
        // here.
        Assert.Equal(0.7f, SoundManager.Instance.GetMusicVolume());
        Press("options_language", TranslationLanguage.PL);
        // Choosing a language closes its page by itself.
        AssertPages(typeof(OptionsPanel));

        Restart();
        Game.Run(1);
        Assert.Equal(TranslationLanguage.PL, StateManager.Instance.GetTranslationLanguage());
        Assert.Equal((0, 0.7f), (SoundManager.Instance.GetSoundVolume(), SoundManager.Instance.GetMusicVolume()));
    }

    /// <summary>
    /// Three resolutions are offered in the first row, and the widest, 1920, is taken. In the
    /// second the list is empty, and the window keeps its own width of 1280.
    /// </summary>
    [Theory]
    [InlineData(3, 1920)]
    [InlineData(0, 1280)]
    public void Full_screen_takes_the_largest_resolution_or_keeps_the_size_and_leaving_it_restores_the_window(
        int resolutions, int width)
    {
        SimulatedWindow window = Game.Machine.Window;
        Vector2Int before = window.Size;
        window.Resolutions = [.. window.Resolutions.Take(resolutions)];
        Open();
        Press("menu_options");

        Press(Options.fullscreenButton.inputListener);
        Assert.Equal((true, width), (window.Fullscreen, window.Size.X));
        Assert.Equal(Options.fullscreenTran.GetText(), Options.fullscreenButton.textLabel.Text);

        Press(Options.fullscreenButton.inputListener);
        // Full screen overwrites the window's size, so the earlier one has to be remembered to
        // come back.
        Assert.Equal((false, before), (window.Fullscreen, window.Size));
    }

    [Fact]
    public void A_phone_has_no_screen_mode_and_a_privacy_link_that_opens_only_an_address()
    {
        Game.Machine.Platform = PlatformKind.IOS;
        Open();
        Press("menu_options", "options_privacy");
        Assert.False(Options.fullscreenButton.Node.ActiveSelf);
        // The button can be pressed before an address is configured, and then opens nothing.
        Assert.Empty(Game.Machine.OpenedLinks);

        Assets.Get<ConfigMainMenu>().privacyPolicyAddress = "https://example.org/privacy";
        Press("options_privacy");
        Assert.Equal(["https://example.org/privacy"], Game.Machine.OpenedLinks);
    }
}
