/*
 * Lays out the battle and duel screens, which share one frame made by Screen: the rendered view on
 * top, and a row with potions, preparations and speeds below. Battle and Duel differ in what they
 * pass as preparations and in whether the speeds can be hidden as a group. Each builder fills the
 * fields of its panel as it goes, so the panel can later drive those controls.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The battle and duel screens: the view, and under it the potions, the speed and the way to begin.</summary>
internal static class ConflictLayouts
{
    /// <summary>
    /// The position of a name is the speed factor of its button, from 0 for pause to 3 for fastest,
    /// so reordering this array changes the game speeds.
    /// </summary>
    private static readonly string[] SpeedIcons = ["speedPause", "speedNormal", "speedFast", "speedFastest"];

    public static ExpeditionBattleGroupPanel Battle(ExpeditionPanel panel) => Make<ExpeditionBattleGroupPanel>(group =>
        Screen(
            panel,
            group,
        Speeds(group),
        Body("trip_place_hint").TextSize(15).Outlined().Centered().Grow(),
            group.autoPlaceInputListener = Button("trip_auto_place", group.AutoPlace)));

    public static ExpeditionDuelGroupPanel Duel(ExpeditionPanel panel) =>
        Make<ExpeditionDuelGroupPanel>(group =>
            Screen(panel, group, Speeds(group).Into(out group.controlsGroup), Spacer()));

    /// <summary>
    /// The fight button comes after the preparations, inside a group of its own that can be hidden
    /// without moving potions or speeds. The screen is returned inactive because battle and duel
    /// share one place in the expedition screen.
    /// </summary>
    private static ColumnLayout Screen(
        ExpeditionPanel panel, ExpeditionConflictPanel group, SceneObject speeds, params SceneObject[] preparations)
    {
        group.expeditionPanel = panel;
        return Column(
            Stack(group.renderTextureImage = TravelLayouts.View()).Grow(),
            Row(
                group.potionGroup = Potions(group),
                Stack(Row([.. preparations, group.fightInputListener = MainButton("trip_fight", group.Fight)])
                    .Into(out group.preparationGroup)).Grow(),
                speeds).Gap(12))
            .Gap(4).Inactive();
    }

    private static ExpeditionBattlePotionGroup Potions(ExpeditionConflictPanel owner) =>
        Make<ExpeditionBattlePotionGroup>(group =>
        {
            group.battleGroupPanel = owner;
            // The spread builds the buttons once, so the array and the row below hold the same
            // ones.
            group.potionButtons = [.. Enumerable.Range(0, ExpeditionLayouts.PotionPlaces).Select(_ => Potion(group))];
            group.potionDescription = Make<PotionDescription>(description =>
                Plate(Row(description.icon = Icon(44), description.label = Body().Grow())).Width(244));
            // The description is pinned, not laid in the row, so showing it does not push the
            // buttons aside.
            return Plate(
                Row(group.potionButtons).Gap(4),
                group.potionDescription.Pin(Spot.BottomLeft, 0, 78).Fading().Inactive());
        });

    private static ExpeditionBattlePotionButton Potion(ExpeditionBattlePotionGroup group) =>
        Make<ExpeditionBattlePotionButton>(button =>
        {
            button.potionGroup = group;
            return button.inputListener = Slot(
                button.Press,
                button.iconImage = Icon(42),
                Icon("ui/lock", 22).Tinted(Color.White.WithAlpha(0.35f)).Into(out button.lockImage))
                .Size(52).Selectable(out button.selectedImage).Tooltip();
        });

    /// <summary>
    /// Speed adds to group.speedButtons while this sequence is walked, so it must be walked just
    /// once. A second walk would register another four buttons.
    /// </summary>
    private static ColumnLayout Speeds(ExpeditionConflictPanel group) =>
        Plate(Row(SpeedIcons.Select((icon, speed) => Speed(group, icon, speed))).Gap(4));

    private static ExpeditionBattleSpeedButton Speed(ExpeditionConflictPanel group, string icon, int speed) =>
        Make<ExpeditionBattleSpeedButton>(button =>
        {
            (button.expeditionGroupPanel, button.speedFactor) = (group, speed);
            group.speedButtons.Add(
                IconButton($"hud/{icon}", button.Press).Selectable(out button.selectedImage).Tooltip());
            // Reads back the button added just above, so nothing may add to the list in between.
            // Each button carries both stick glyphs, for the panel to show on the right
            // neighbours.
            return group.speedButtons[^1].WithChildren(
                Glyph(Pad.button_joystickLeft, 22).Pin(Spot.TopLeft, -10, -16).Into(out button.previousSpeedButton),
                Glyph(Pad.button_joystickRight, 22).Pin(Spot.TopRight, -10, -16).Into(out button.nextSpeedButton));
        });
}
