/*
 * Builds the research tab. Panel puts the scrolling tree over a small board, then lays the detail
 * dialog on top. Tree walks the columns from left to right and gives each a background, a group
 * and its cards, while a dictionary of the cards placed so far lets it draw lines back to
 * prerequisites. The data must therefore list a prerequisite before whatever needs it. On the way,
 * Tree also fills the panel's regionGroups and upgradeButtons, and each card's links to the cards
 * before it.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The research tree, laid out from <see cref="ResearchTree"/>, and its detail panel.</summary>
public static class ResearchLayouts
{
    private const float TitleRoom = 32;
    private const float LineWidth = 2;
    private const float EndKnob = 10;

    /// <summary>
    /// Indexed by level minus one, so an upgrade of several levels may go up to level 5; a sixth
    /// would run past the end of the array.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];
    /// <summary>A card leaves room above and below it for the lines of the half rows beside its own.</summary>
    private static readonly Vector2 CardSize = new(252, 44);

    /// <summary>The distance between the places of the data: a card to the right, half a card down.</summary>
    private static readonly Vector2 Pitch = new(288, 28);

    /// <summary>
    /// 288 - 252 = 36, the free width between two neighbouring cards. Half of it, 18, is both the
    /// margin left of the first card and the place where lines turn.
    /// </summary>
    private static float Gutter => Pitch.X - CardSize.X;

    public static UpgradePanel Panel()
    {
        UpgradePanel panel = TabLayouts.Panel<UpgradePanel>(HeaderTab.Research, panel => Column(
            panel.scrollRect = ScrollSideways(Tree(panel)),
            Row(panel.avalilabeBoardPanel = BoardLayouts.Tiny()).Centered().Height(32)).Gap(4));
        panel.detailPanel = Detail(panel).InGroup(InputGroups.FullScreen + InputGroups.Dialog);

        // The tree brings the gamepad's focus into view by its own rule.
        panel.scrollRect.Node.Require<UIGamepadScrollCenterOnSelected>().followsFocus = false;
        // The dialog becomes a child of the whole panel and not of the column, so it can lie over
        // the header and the tree.
        return panel.WithChildren(panel.detailPanel);
    }

    // Three sheets, so that every line runs over the columns' backgrounds and under all cards and covers.
    private static UiRect Tree(UpgradePanel panel)
    {
        (UiRect backs, UiRect lines, UiRect cards) = (Layer(), Layer(), Layer());
        List<ResearchColumn> columns = Assets.Get<ResearchTree>().columns;
        // The lowest card sets the height for all columns: with a greatest at.Y of 10 it is 32 +
        // 44 + 4 + 280 = 360. Max throws on an empty sequence, so the tree needs at least one
        // entry.
        float height = TitleRoom + CardSize.Y + 4 + (Pitch.Y * columns.SelectMany(c => c.entries).Max(e => e.at.Y));
        Dictionary<(UpgradeSpec, int), (UpgradeButton Card, Vector2 Corner)> placed = [];
        float left = 0;
        foreach (ResearchColumn column in columns)
        {
            // Places count from zero, so a greatest at.X of 1 means two cards side by side and a
            // width of 576. A column without entries would throw here.
            float width = Pitch.X * (column.entries.Max(entry => entry.at.X) + 1);
            // Narrower by 8 and moved in by 4, which leaves a gap of 8 between the backgrounds of
            // neighbouring columns.
            backs.AddChild(Back(column.region).Size(width - 8, height).Pin(Spot.TopLeft, left + 4));
            UpgradeRegionGroup group = cards.AddChild(Group(column.region).Size(width, height).Pin(Spot.TopLeft, left));
            panel.regionGroups.Add(group);
            foreach (ResearchEntry entry in column.entries)
            {
                // Relative to the column's group: the place (1, 2) gives (18 + 288, 32 + 56) =
                // (306, 88).
                Vector2 corner = new Vector2(Gutter / 2, TitleRoom) + (entry.at * Pitch);
                UpgradeButton card = group.AddChild(Card(panel, group, entry).Pin(Spot.TopLeft, corner.X, corner.Y));
                panel.upgradeButtons.Add(card);
                // The card is pinned inside its group, but the lines lie on a sheet that spans the
                // whole tree. The column's offset is therefore added only after the card is
                // pinned; added earlier, it would count twice for the card.
                corner.X += left;
                // Add throws on a duplicate, so a pair of upgrade and level may appear just once
                // in the tree.
                placed.Add((entry.upgrade, entry.level), (card, corner));
                // A level above 1 hangs only on the level below it, and its own requires list is
                // not read: level 3 looks up level 2 of the same upgrade. A level 1 entry looks up
                // level 1 of each required upgrade. The lookup throws if that card has not been
                // placed yet.
                foreach (UpgradeSpec required in entry.level > 1 ? [entry.upgrade] : entry.requires)
                {
                    (UpgradeButton before, Vector2 start) = placed[(required, Math.Max(1, entry.level - 1))];
                    card.requiredUpgrades.Add(before);
                    // Moved to the front of the sheet's children, so that a muted line drawn later
                    // does not cover a gold one drawn earlier.
                    lines.AddChild(Line(start, corner, Tone.Muted.WithAlpha(0.28f))).Node.SetSiblingIndex(0);
                    // The gold twin follows the same course and is kept by the card it starts
                    // from, not the one it leads to.
                    before.litLines.Add(lines.AddChild(Line(start, corner, Tone.Gold)).Node);
                }
            }

            // Group made the cover before there were any cards. As the last sibling it lies over
            // them, and its shade keeps the pointer from them.
            group.regionUnavalible.SetAsLastSibling();
            left += width;
        }

        return Box(left, height, backs, lines, cards);
    }

    private static ColumnLayout Back(RegionSpec region) =>
        Well(
            BoardLayouts.Border().Tinted(Tone.Brass.WithAlpha(0.6f)),
            Row(Icon(region.icon, 26), Heading().OneLine().Showing(region.nameTextTran.GetText()))).Padded(14, 3);

    /// <summary>
    /// The box has no size of its own here; Tree sets it once the column's width is known.
    /// </summary>
    private static UpgradeRegionGroup Group(RegionSpec region) => Make<UpgradeRegionGroup>(group =>
    {
        group.regionFlags = region.regionFlag;
        return Box(0, 0, Layer(
            Shade(Tone.Ink, 0.55f).Blocking(),
            Row(Icon("ui/lock", 20), Caption("research_laterRegion").OneLine()).Pin(Spot.TopRight, 18, 6))
            .Into(out group.regionUnavalible));
    });

    /// <summary>
    /// From the right edge of one card, along the gutter behind it, to the left edge of another, where a knob shows
    /// that it ends there rather than running on behind the card.
    /// </summary>
    private static UiRect Line(Vector2 fromCorner, Vector2 toCorner, Color tone)
    {
        // From a card at (18, 32) to one at (306, 88), the line starts at (270, 54), turns at
        // (288, 54), bends at (288, 110) and ends at (306, 110).
        Vector2 start = fromCorner + new Vector2(CardSize.X, CardSize.Y / 2);
        Vector2 end = toCorner + new Vector2(0, CardSize.Y / 2);
        Vector2 turn = start with { X = start.X + (Gutter / 2) };
        Vector2 bend = turn with { Y = end.Y };
        // Runs from 8 before the card's edge to 2 past it, so its tip lies under the card and no
        // gap shows.
        UiImage knob = Icon("ui/pill", EndKnob).Tinted(tone)
            .Pin(Spot.TopLeft, end.X - EndKnob + 2, end.Y - (EndKnob / 2));
        // The exact comparison works because cards of the same row get their height from the same
        // sum. One stroke is then enough.
        return start.Y == end.Y
            ? Layer(Stroke(start, end), knob)
            : Layer(Stroke(start, turn), Stroke(turn, bend), Stroke(bend, end), knob);

        UiImage Stroke(Vector2 a, Vector2 b)
        {
            // Min and Max allow a line to run upwards as well as down. A straight stroke has no
            // extent across its direction, so growing it by half the line width gives it its
            // thickness and fills the corners.
            Rect bounds = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)).Grown(LineWidth / 2);
            return Shade(tone, tone.A).Pin(Spot.TopLeft, bounds.X, bounds.Y).Size(bounds.Width, bounds.Height);
        }
    }

    private static UpgradeButton Card(UpgradePanel panel, UpgradeRegionGroup group, ResearchEntry entry) =>
        Make<UpgradeButton>(card =>
        {
            (card.upgradePanel, card.upgradeRegionGroupPanel) = (panel, group);
            (card.upgradeSpec, card.level, card.recommended) = (entry.upgrade, entry.level, entry.recommended);
            card.levelText = entry.upgrade.GetMaxLevel() > 1 ? Numerals[entry.level - 1] : "";
            // Lets the pointer through, so that a press on the price still reaches the card below
            // it.
            card.priceBoardPanel = BoardLayouts.Tiny().With(new UiGroup { BlocksPointer = false });
            RowLayout face = Row(
                card.backgroundImage = Art("hud/researchCard").Fill(),
                card.icon = Icon(40),
                Column(card.titleText = Body().Bold().TextSize(15), card.priceBoardPanel).Gap(0).Grow(),
                Icon("ui/check", 22).Into(out card.boughtImage),
                Icon("ui/lock", 20).Into(out card.unavailableImage)).Gap(5).Padded(6, 0);
            return card.inputListener = Pressable(card.Press, face).Size(CardSize.X, CardSize.Y)
                .Selectable(out card.selectedImage)
                .WithChildren(Icon("hud/pin", 26).Pin(Spot.TopRight, -6, -6).Into(out card.trackMark));
        });

    /// <summary>
    /// Track and buy call the tree's panel, while the dialog itself handles only its closing.
    /// </summary>
    private static UpgradeDetailPanel Detail(UpgradePanel tree) => Dialog<UpgradeDetailPanel>(panel =>
    {
        panel.upgradePanel = tree;
        panel.priceBoardPanel = BoardLayouts.Named().Watched();
        return Column(
            Header(panel.upgradeTitleText = Title(), panel.HidePanel),
            Row(Well(panel.upgradeIcon = Icon(84)), panel.upgradeDescriptionText = Body().TextSize(17).Grow()).Gap(16),
            panel.priceBoardPanel,
            Buttons(
                panel.upgradeTrackInputListener =
                    Button(tree.TrackUpgrade, Icon("hud/pin", 24), panel.upgradeTrackButtonText = Body()),
                panel.upgradeBuyInputListener = MainButton("research_buy", tree.BuyUpgrade).Preferred()))
            .Gap(14).Width(460);
    });
}
