/*
 * Builds the album page and, as the last layer over it, the viewer of a single card. The album is
 * a row of columns, first the story's and then one for each region, which Section gives a common
 * shape. Thumb makes each small card and enters it in the panel's list. The album's sheet is a
 * group of its own, mainGroup, so it can be faded apart from the viewer.
 */
using static Lanterndeep.Scenes.MainMenu.MenuPieces;

namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The album of postcards, a column for each region, and the viewer of one card.</summary>
internal static class GalleryLayouts
{
    /// <summary>
    /// Both sizes are 3 to 2, the card being 4.5 times the thumb, so a picture has the same shape
    /// in either. Change them together.
    /// </summary>
    private static readonly Vector2 ThumbSize = new(180, 120);
    private static readonly Vector2 CardSize = new(810, 540);

    /// <summary>
    /// Five regions and the story make six columns of 180 with five gaps of 14, which is 1150 of
    /// the sheet's 1210. A further region would need a wider sheet.
    /// </summary>
    public static GalleryPanel Gallery(PostcardSpecs cards, RegionSpecs regions) => Page<GalleryPanel>(panel => Layer(
        Dusk(0.7f),
        Sheet(
            1210,
            Header("menu_gallery"),
            Row([Story(panel, cards), .. regions.GetList().Select(region => Album(panel, cards, region))])
                .Gap(14).Aligned(Align.Center, Align.Stretch),
            Caption("gallery_hint").Centered(),
            BackButton(panel.PressBack).MinWidth(220).AlignSelf(Align.Center)).Fading().Into(out panel.mainGroup),
        panel.postcardPanel = Viewer(panel)));

    /// <summary>
    /// The endingGroup lies on the ending's button alone, so it doesn't reach the thumb above it.
    /// </summary>
    private static ColumnLayout Story(GalleryPanel panel, PostcardSpecs cards) => Section(
        "brand/lantern",
        "gallery_story",
        Thumb(panel, cards.intro),
        Button(panel.ShowIntro, Icon("hud/speedNormal", 20), Body("gallery_intro")).Named("Intro").Grow(),
        Thumb(panel, cards.ending),
        Button(panel.ShowEnding, Icon("hud/speedNormal", 20), Body("gallery_ending")).Named("Ending").Grow()
            .With(panel.endingGroup = new UiGroup()));

    /// <summary>
    /// Finds the card of each of the region's three flags. First throws when no card has the flag,
    /// which would stop the menu from being built, and takes the earlier card when two share it.
    /// </summary>
    private static ColumnLayout Album(GalleryPanel panel, PostcardSpecs cards, RegionSpec region) => Section(
        region.icon.Id,
        region.nameTextTran.id,
        new[] { region.postcardSpec_1, region.postcardSpec_2, region.postcardSpec_3 }
            .Select(flag => Thumb(panel, cards.GetList().First(card => card.unlockedSpec == flag))));

    /// <summary>
    /// The heading row has a fixed height, so the first thumbs of all columns start level, whatever
    /// the length of the title.
    /// </summary>
    private static ColumnLayout Section(string icon, string titleId, params IEnumerable<SceneObject> content) =>
        Column([Row(Icon(icon, 36), Heading(titleId).TextSize(16).Grow()).Height(48), .. content])
            .Gap(12).Width(ThumbSize.X);

    private static PostcardThumb Thumb(GalleryPanel panel, PostcardSpec card) => Make<PostcardThumb>(thumb =>
    {
        (thumb.galleryPanel, thumb.postcardSpec) = (panel, card);
        // The list follows the order of building: intro, ending, then three cards for each region
        // in turn. Moving a column or a thumb in the layout changes it too.
        panel.thumbList.Add(thumb);
        return thumb.inputListener = Pressable(thumb.PressThumb, Well(
            thumb.postcardImage = Picture().Fill(3),
            thumb.glassImage = Picture("menu/mount", ImageFit.Stretch).Fill(),
            thumb.lockImage = Icon("ui/lock", 44).Tinted(Tone.Muted.WithAlpha(0.6f)).Pin(Spot.Center)))
            .Size(ThumbSize.X, ThumbSize.Y).Preferred();
    });

    /// <summary>
    /// The paper is 846 by 640. The card leaves 18 free at the top and sides and 82 below, where
    /// the label takes 64 and stands 12 above the edge. The arrows' centres are 500 from the
    /// middle, 77 beyond the paper's edge, so a wider card needs them moved.
    /// </summary>
    private static PostcardPanel Viewer(GalleryPanel gallery) => Page<PostcardPanel>(panel =>
    {
        panel.galleryPanel = gallery;
        return Layer(
            Box(
                CardSize.X + 36,
                CardSize.Y + 100,
                Picture("menu/paper", ImageFit.Stretch).Fill(),
                Well(panel.postcardImage = Picture().Fill(), panel.lockImage = Icon("ui/lock", 140).Pin(Spot.Center))
                    .Size(CardSize.X, CardSize.Y).Pin(Spot.Top, 0, 18),
                panel.postcardLabel = Body().TextSize(20).Tinted(Tone.OnGold).Centered()
                    .Size(CardSize.X, 64).Pin(Spot.Bottom, 0, 12))
                .Pin(Spot.Center).With(panel.animator = new Animator("postcard")),
            IconButton("ui/left", panel.PressPrevious, 64).Tooltip("gallery_previous")
                .Pin(Spot.Center, -500).Into(out panel.previousArrow),
            IconButton("ui/right", panel.PressNext, 64).Tooltip("gallery_next").Preferred()
                .Pin(Spot.Center, 500).Into(out panel.nextArrow),
            BackButton(panel.PressBack).Pin(Spot.BottomLeft, 24, 22));
    });
}
