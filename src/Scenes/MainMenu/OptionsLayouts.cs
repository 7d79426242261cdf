/*
 * Builds the options page with its two inner pages, languages and controls, laid over the sheet.
 * Both get a reference back to the options panel. The sheet is a group of its own, mainGroup, so
 * it can be faded while an inner page stays visible. Parts that change later are stored in the
 * panel's fields as the layout is made.
 */
using static Lanterndeep.Scenes.MainMenu.MenuPieces;

namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The options and their language page.</summary>
internal static class OptionsLayouts
{
    /// <summary>
    /// The fullscreen button's label is built without a text id, so the panel is given both of its
    /// wordings, and likewise the names for the two volume texts.
    /// </summary>
    public static OptionsPanel Options() => Page<OptionsPanel>(panel =>
    {
        (panel.fullscreenTran, panel.windowedTran) = (Text("options_fullscreen"), Text("options_windowed"));
        (panel.soundTran, panel.musicTran) = (Text("pause_sound"), Text("pause_music"));
        return Layer(
            Dusk(0.55f),
            Sheet(
                460,
                Header("menu_options"),
                VolumeStepper(panel.PressSound, out panel.soundVolumeText),
                VolumeStepper(panel.PressMusic, out panel.musicVolumeText),
                panel.fullscreenButton = Make<MainMenuButton>(button =>
                    button.inputListener = Button(panel.PressFullscreen, button.textLabel = Body())),
                Button(panel.PressLanguage, Body("options_language"), Icon("menu/globe", 26)).Preferred(),
                Button("options_controls", panel.PressControls),
                Button("options_credits", panel.PressCredits),
                Button("options_privacy", panel.ShowPrivacyPolicy).Into(out panel.privacyPolicyButton),
                Divider(),
                BackButton(panel.PressBack)).Fading().Into(out panel.mainGroup),
            panel.languagePanel = Languages(panel),
            panel.controlsPanel = ControlsLayout.Build(panel));
    });

    /// <summary>
    /// Three buttons of 220 with two gaps of 10 make 680, which fits the sheet's 720. A fourth
    /// column would not.
    /// </summary>
    private static LanguagePanel Languages(OptionsPanel options) => Page<LanguagePanel>(panel =>
    {
        panel.optionsPanel = options;
        return Sheet(
            720,
            Header("options_language"),
            Grid(3, TranslationLanguage.All.Select(code => Language(panel, code))).Gap(10).AlignSelf(Align.Center),
            Divider(),
            BackButton(panel.PressBack).MinWidth(220).AlignSelf(Align.Center));
    });

    /// <summary>
    /// The name is looked up by the language's code, not by a translation id. The code is also the
    /// key under which the panel finds the button and its selection ring, so Selectable must run
    /// before the entry is added.
    /// </summary>
    private static InputListener Language(LanguagePanel panel, string code)
    {
        Label name = Body().Showing(Assets.Get<LanguageNames>().Of(code));
        InputListener button = Button(() => panel.SetLanguage(code), name).Size(220, 54).Selectable(out Node ring);
        panel.languages.Add(code, (button, ring));
        return button.Named(code);
    }
}
