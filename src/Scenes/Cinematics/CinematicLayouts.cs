/*
 * Builds the two interface trees of a cinematic, both requested once by CinematicScene.Build. Film
 * goes on a canvas of its own, and its pieces carry the names (curtain, caption1 and up, logo) by
 * which the cut-scene fades them. Controls goes under the hub's wrapperRect and, while it is being
 * built, hands the logic the pieces it will show, hide and fill.
 */
namespace Lanterndeep.Scenes.Cinematics;

/// <summary>What lies over a cinematic: its captions and fades, the way to skip it, and the quick settings.</summary>
internal static class CinematicLayouts
{
    /// <summary>The pieces that the cut-scene fades by name.</summary>
    public static UiRect Film(string film, int shots) => Layer(
    [
        Picture("cinema/vignette", ImageFit.Stretch).Fill(),
        Shade(Tone.Ink).Named("curtain"),
        .. Enumerable.Range(1, shots).Select(shot => Body($"{film}_{shot}").TextSize(26).Centered().Outlined()
            .Size(1000, 70).Pin(Spot.Bottom, 0, 10).Named($"caption{shot}")),
        Picture("brand/logo").Width(640).Pin(Spot.Center, 0, 200).Named("logo"),
    ]);

    /// <summary>
    /// Fills skipProgressImage, skipPanel and quickSettingsPanel on the logic as a side effect, so
    /// those fields are set only once this has run. The gear's callback reads the logic when
    /// pressed, not while building.
    /// </summary>
    public static UiRect Controls(CinematicLogic logic, CutscenePlayer director)
    {
        // The gamepad's main button skips, so its focus must not rest here.
        InputListener settings = IconButton("ui/gear", () => logic.ShowQuickSettings(true))
            .Tooltip("menu_options").Shortcut(Pad.button_start).Pin(Spot.TopRight, 18, 18).Named("Settings");
        settings.hasGamepadNavigation = false;
        return Layer(
            Body("cinema_hint").Outlined().Pin(Spot.TopRight, 76, 30).Named("hint"),
            settings,
            Plate(Figure("cinema_skipping").Centered(), Bar(out logic.skipProgressImage, Tone.Gold).MinWidth(200))
                .Pin(Spot.Top, 0, 18).Fading().Into(out logic.skipPanel).Inactive(),
            logic.quickSettingsPanel = QuickSettings(logic, director));
    }

    private static QuickSettingsPanel QuickSettings(CinematicLogic logic, CutscenePlayer director) =>
        Dialog<QuickSettingsPanel>(panel =>
        {
            (panel.cinematicLogic, panel.director) = (logic, director);
            panel.soundTran = Assets.Get<Translation>("pause_sound");
            panel.musicTran = Assets.Get<Translation>("pause_music");
            panel.clickSound = Assets.Get<ConfigInput>().clickAudio;
            // The steppers and the language well store their texts in the panel's fields as this
            // expression is evaluated. Preferred gives Continue priority 1, so the gamepad's focus
            // starts there and not on the skip button.
            return Column(
                Header("pause_title"),
                VolumeStepper(panel.PressSound, out panel.soundVolumeText),
                VolumeStepper(panel.PressMusic, out panel.musicVolumeText),
                Row(
                    IconButton("ui/left", () => panel.ChangeLanguage(-1)).Tooltip("options_language"),
                    Well(Row(Icon("menu/globe", 24), panel.languageText = Figure()).Centered()).Height(44).Grow(),
                    IconButton("ui/right", () => panel.ChangeLanguage(1)).Tooltip("options_language")),
                Divider(),
                Buttons(
                    Button("cinema_skip", panel.SkipIntro),
                    MainButton("pause_continue", panel.Continue).Preferred())).Gap(10).Width(420);
        });
}
