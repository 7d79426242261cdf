/*
 * Builds the pause panel and the victory dialog and ties their buttons to the panels' own methods.
 * Pause wraps its content in a tab panel, fills the option rows through Settings and lays a
 * restart question on top. Victory is a plain dialog with one way on. LevelCanvas later puts both
 * into their input groups.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The panels by which a level is left: pause and victory.</summary>
public static class MenuLayouts
{
    public static PausePanel Pause()
    {
        PausePanel panel = TabLayouts.Panel<PausePanel>(HeaderTab.Pause, panel => Stack(
            Frame(
                Header("pause_title"),
                Row(Icon("hud/clock"), TimeLabel(out panel.gameTime, showZeroMinutes: true).TextSize(20)).Centered(),
                Settings(panel),
                MainButton("pause_continue", panel.Continue).Preferred(),
                Buttons(DangerButton("pause_restart", panel.Restart), Button("pause_exit", panel.Exit))).Width(520),
            panel.caveNameText = Caption().Pin(Spot.BottomLeft)).Centered());
        // The question needs the methods of the finished panel, so it is made after it. It is then
        // added as the last child, in front of the rest.
        panel.confirmPanel = Confirm("pause_restartQuestion", panel.RestartConfirm, panel.RestartCancel);
        // 20 + 1 = 21 ranks the question above the pause panel's own controls at 20, and
        // LevelCanvas leaves a group that is already set alone.
        return panel.WithChildren(panel.confirmPanel.InGroup(InputGroups.FullScreen + InputGroups.Dialog));
    }

    public static VictoryPanel Victory() => Dialog<VictoryPanel>(panel => Column(
        Picture("hud/victory"),
        Headline("victory_title"),
        Body("victory_text").TextSize(18).Centered(),
        MainButton("pause_continue", panel.Continue).MinWidth(240).AlignSelf(Align.Center)).Gap(14).Width(640));

    private static ColumnLayout Settings(PausePanel panel)
    {
        panel.soundTran = Assets.Get<Translation>("pause_sound");
        panel.musicTran = Assets.Get<Translation>("pause_music");
        (panel.onSprite, panel.offSprite) = (ToggleSprite(on: true), ToggleSprite(on: false));
        // The last two toggles share miniPanel, so they can be shown or hidden as one.
        return Column(
            VolumeStepper(panel.PressSound, out panel.soundVolumeText),
            VolumeStepper(panel.PressMusic, out panel.musicVolumeText),
            Toggle("pause_attackAlerts", panel.PressAttackAudioAlerts, out panel.attackAlertImage),
            Column(
                Toggle("pause_confineCursor", panel.PressConfineCursor, out panel.confineCursorImage),
                Toggle("pause_sideScrolling", panel.PressSideScrolling, out panel.sideScrollingImage))
                .Into(out panel.miniPanel)).Padded(0, 6);
    }
}
