/*
 * Builds the labels that stand over the lands, and the panel where a difficulty is chosen. Map
 * links each Region with its label in both directions, so the lands must exist and be in place
 * before it runs. A single info panel serves all regions, so its icon, title and description are
 * built empty. Markers makes the row of goals for both the labels and that panel.
 */
using static Lanterndeep.Scenes.MainMenu.MenuPieces;

namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The labels of the region map, and the panel of a chosen region.</summary>
internal static class RegionLayouts
{
    /// <summary>
    /// Shared by the info panel's markers and the goals on the difficulty buttons, so that they
    /// match; the labels on the map use 28.
    /// </summary>
    private const float GoalSize = 32;

    /// <summary>
    /// The labels, title and back button form mainGroup, which can fade as one. The info panel lies
    /// outside it, and so stays visible when they are hidden.
    /// </summary>
    public static RegionsPanel Map(List<Region> regions) => Page<RegionsPanel>(panel =>
    {
        panel.regions = regions;

        // The gamepad has its B button, and its focus stays with the regions.
        InputListener back = BackButton(panel.PressBack).Pin(Spot.BottomLeft, 24, 22);
        back.hasGamepadNavigation = false;
        Label title = Headline("regions_title").Pin(Spot.Top, 0, 14);
        return Layer(
            Layer([.. regions.Select(region => Tag(panel, region)), title, back])
                .Fading(0.2f).Into(out panel.mainGroup),
            panel.regionInfoPanel = Info(panel));
    });

    // The pointer goes through a label to the land beneath it.
    private static RegionButton Tag(RegionsPanel panel, Region region) => Make<RegionButton>(tag =>
    {
        (tag.regionsPanel, tag.region, region.regionButton) = (panel, region, tag);
        // Taken from the land's place within the map, which the camera doesn't change. Exactly 0
        // counts as left: -2 and 0 give true, 1.5 gives false.
        tag.zoomLeft = region.Node.LocalPosition.X <= 0;
        tag.lockIcon = Assets.Get<Sprite>("ui/lock");
        // The box has no size, so it marks a single point, and the plates hang centred 56 below it
        // however wide the name is.
        return Box(0, 0, Column(
            Plate(Row(tag.iconImage = Icon(34), tag.nameText = Heading().MaxWidth(190))).Padded(12, 5),
            Plate(tag.markers = Markers(28)).Padded(10, 4).Fading().Into(out tag.maxPanel))
            .Gap(4).Centered().Pin(Spot.Top, 0, 56))
            .With(new UiGroup { BlocksPointer = false });
    });

    /// <summary>
    /// The question is a layer beside the frame, not a part of it, so it covers the page and isn't
    /// bound to the frame's place or width.
    /// </summary>
    private static RegionInfoPanel Info(RegionsPanel map) => Page<RegionInfoPanel>(panel =>
    {
        panel.regionsPanel = map;
        return Layer(
            Frame(
                Row(
                    panel.iconImage = Icon(76),
                    Column(panel.regionTitleText = Heading().TextSize(26), panel.markers = Markers(GoalSize)).Grow())
                    .Gap(14),
                panel.regionDescriptionText = Body().TextSize(17),
                Divider(),
                panel.easyButton = Difficulty(panel, RegionDifficulty.EASY),
                panel.normalButton = Difficulty(panel, RegionDifficulty.NORMAL),
                panel.hardButton = Difficulty(panel, RegionDifficulty.HARD),
                Buttons(BackButton(panel.PressBack), MainButton("menu_play", panel.PressPlay)).Padded(0, 4).Height(60))
                .Width(520).Pin(Spot.Center, 320).Popping().Into(out panel.infoPanelRect),
            panel.confirmPanel = Confirm("regions_replaceQuestion", panel.PressPlayConfirm, panel.PressPlayCancel));
    });

    /// <summary>
    /// Each difficulty needs two texts: EASY uses difficulty_easy and difficulty_easy_description.
    /// </summary>
    private static RegionDifficultyButton Difficulty(RegionInfoPanel panel, RegionDifficulty difficulty) =>
        Make<RegionDifficultyButton>(button =>
        {
            string textId = $"difficulty_{difficulty.ToString().ToLowerInvariant()}";
            (button.regionInfoPanel, button.regionDifficulty) = (panel, difficulty);
            // The goal pictures are kept in fields because each of them is shown or changed apart
            // from the others.
            return button.inputListener = Option(
                button.Press,
                Column(Heading(textId).TextSize(19), Caption($"{textId}_description")).Gap(1).Grow(),
                button.completedImage = Icon("menu/trophy", GoalSize),
                button.beaconsImage = Icon("brand/lantern", GoalSize),
                button.expeditionsImage = Icon("hud/expedition", GoalSize))
                .MinHeight(64).Selectable(out button.selectedImage).Tooltip("regions_goals");
        });

    /// <summary>
    /// The three postcard markers share a picture and a tooltip, so only their order in the row
    /// tells the player which is which.
    /// </summary>
    private static RegionMarkers Markers(float size) => Make<RegionMarkers>(markers => Row(
        markers.completedMarker = Marker("menu/trophy", size).Tooltip("regions_won"),
        markers.postcard1Marker = Marker("menu/postcard", size).Tooltip("regions_postcard"),
        markers.postcard2Marker = Marker("menu/postcard", size).Tooltip("regions_postcard"),
        markers.postcard3Marker = Marker("menu/postcard", size).Tooltip("regions_postcard")));

    /// <summary>
    /// Both pictures have the same size and place, so the full one covers the faint one exactly,
    /// and switching between them moves nothing in the row.
    /// </summary>
    private static RegionAchievementMarker Marker(string spriteId, float size) =>
        Make<RegionAchievementMarker>(marker => Stack(
            marker.incompleteImage = Icon(spriteId, size).Tinted(Tone.Muted.WithAlpha(0.22f)),
            marker.completedImage = Icon(spriteId, size)));
}
