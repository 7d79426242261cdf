/*
 * Builds the menu's first page: the logo, a column of buttons, and over them the question asked
 * before quitting. Entry makes every button of the column, and those that the panel must reach
 * later are kept in its fields. The logo's embers are passed in ready-made, since they belong to
 * the world's ledge and not to this page.
 */
using static Lanterndeep.Scenes.MainMenu.MenuPieces;

namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The logo and the first buttons, in front of the cliff on the left.</summary>
internal static class StartLayout
{
    /// <summary>
    /// Logo and buttons share this offset from the middle, so they stay in one line.
    /// </summary>
    private const float ColumnX = -370;

    /// <summary>
    /// The play button has no text id, as its label has two possible wordings, which the panel
    /// receives here. It is therefore named by hand.
    /// </summary>
    public static StartPanel Build(ParticleFade logoParticles) => Page<StartPanel>(panel =>
    {
        panel.logoParticles = logoParticles;
        (panel.playTran, panel.newGameTran) = (Text("menu_play"), Text("menu_newGame"));
        return Layer(
            Picture("brand/logo").Width(520).Pin(Spot.Center, ColumnX, 190).Fading(0.5f).Into(out panel.logoImage),
            Column(
                panel.continueButton = Entry(MainButton, "menu_continue", panel.PressContinue, priority: 2),
                panel.playButton = Entry(MainButton, null, panel.PressPlay, priority: 1).Named("Play"),
                Entry(Button, "menu_gallery", panel.PressGallery),
                Entry(Button, "menu_options", panel.PressOptions),
                Entry(Button, "menu_achievements", panel.ShowAchievemnts).Into(out panel.achievementsButton),
                panel.exitButton = Entry(Button, "menu_quit", panel.PressExit))
                .Gap(10).Width(280).Pin(Spot.Center, ColumnX, -95),
            panel.confirmPanel = Confirm("menu_quitQuestion", panel.PressExitConfirm, panel.PressExitCancel));
    });

    private static MainMenuButton Entry(
        Func<Action, IEnumerable<SceneObject>, InputListener> look, string? textId, Action onPress, int priority = 0) =>
        Make<MainMenuButton>(entry =>
        {
            // The label is created inside the argument list, before the button around it, so the
            // field is already set when the next line uses it.
            entry.inputListener = look(onPress, [entry.textLabel = Body(textId)]).MinHeight(54).Preferred(priority);
            entry.textLabel.TextSize(21);
            return entry.inputListener;
        }).Named(textId ?? "");
}
