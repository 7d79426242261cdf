/*
 * Composes the whole expedition screen and the tooltip of a site, and offers small pieces such as
 * length icons, ticks and locks to the other layouts. Screen builds the start, decision, battle
 * and duel groups in one shared place beside the members, with the dialogs over all of it. The
 * members' panels hold on to the battle group, which ties the build order of the two together.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The expedition screen: the site's name and the party's load on top, the members at the side.</summary>
public static class ExpeditionLayouts
{
    internal const string Art = "expeditions/screen/";
    internal const int MemberPlaces = 6;
    /// <summary>
    /// ConflictLayouts builds one potion button for each of these places.
    /// </summary>
    internal const int PotionPlaces = 4;

    private const float MembersWidth = 168;
    private const float ScreenMargin = 20;

    /// <summary>The backdrop also covers what lies outside the screen's safe area.</summary>
    private const float Bleed = 70;
    private static readonly Color Dusk = new(0.62f, 0.6f, 0.7f);

    public static ExpeditionPanel Screen() => FullScreenPanel<ExpeditionPanel>(panel =>
    {
        // Must come before the stack below: Members takes the battle group and is evaluated
        // earlier than the place where the group is laid in. Built inline there, it would still be
        // unset when Members reads it.
        panel.battleGroup = ConflictLayouts.Battle(panel);
        // Later children lie over earlier ones, from the backdrop up to the dialogs. Negative
        // fills reach past the edges, 70 for the backdrop and 20 for the destination. The picker
        // belongs to the start group but is laid here to cover the full screen; it has to follow
        // the start group, whose builder sets it.
        return Stack(
            panel.backdropImage = Picture(fit: ImageFit.Cover).Tinted(Dusk).Fill(-Bleed),
            panel.destinationGroup = TravelLayouts.Destination(panel).Fill(-ScreenMargin),
            Column(
                Row(
                    panel.titleText = Headline().TextSize(28).OneLine(),
                    Spacer(),
                    Plate(panel.resourceBoard = BoardLayouts.Inline()).Into(out panel.loadGroup),
                    CloseButton(panel.HidePanel)).Gap(14).Height(64),
                Row(
                    panel.workersPanel = Members(panel.battleGroup),
                    Stack(
                        panel.startGroup = ExpeditionStartLayouts.Screen(panel),
                        panel.decisionGroup = TravelLayouts.Decision(panel),
                        panel.battleGroup,
                        panel.duelGroup = ConflictLayouts.Duel(panel)).Grow())
                    .Gap(14).Aligned(Align.Start, Align.Stretch).Grow()),
            panel.startGroup.picker,
            panel.endPanel = ExpeditionDialogLayouts.End(panel),
            panel.summaryPanel = ExpeditionDialogLayouts.Summary(panel),
            panel.postcardPanel = ExpeditionDialogLayouts.Postcard(panel));
    });

    // It stays while the pointer is on it, so that its lengths can be pressed to open the site.
    public static TooltipVisualExpedition SiteTooltip()
    {
        TooltipVisualExpedition site = TooltipPanel<TooltipVisualExpedition>(tooltip =>
        {
            // This area lies behind the contents and reaches 11 beyond them, so the pointer counts
            // as on the tooltip near its edge too.
            InputListener back = HoverArea();
            tooltip.hoverPanel = back.Node;
            // The short length has a tick but no lock, since the tooltip has no field for locking
            // it.
            return Column(
                back.Fill(-11),
                tooltip.labelText = Heading().Centered(),
                Pressable(tooltip.Press, Row(
                    Length("short").WithChildren(Tick(out tooltip.shortImageCompleted)),
                    Length("medium").WithChildren(
                        Tick(out tooltip.mediumImageCompleted), Lock(out tooltip.mediumImageLocked)),
                    Length("long").WithChildren(
                        Tick(out tooltip.longImageCompleted), Lock(out tooltip.longImageLocked)))
                    .Centered()));
        });
        // Lets the tooltip take the pointer itself, which the hover area and the pressable lengths
        // depend on.
        site.Node.Require<UiGroup>().BlocksPointer = true;
        return site;
    }

    /// <summary>
    /// For example, "short" loads "expeditions/screen/length_short".
    /// </summary>
    internal static UiImage Length(string name) => Icon($"{Art}length_{name}", 48);

    internal static UiImage Tick(out Node node) => Icon("ui/check", 24).Pin(Spot.TopRight, -2, -2).Into(out node);

    /// <summary>
    /// Sits in the same corner at the same offset as Tick, so showing both on one length would make
    /// them overlap.
    /// </summary>
    internal static UiImage Lock(out Node node) => Icon("ui/lock", 24).Pin(Spot.TopRight, -2, -2).Into(out node);

    /// <summary>A composed picture: a subject between a background and a foreground, cropped alike.</summary>
    internal static StackLayout Scene(
        out UiImage back, out UiImage subject, out UiImage front, string? subjectId = null) =>
            Stack(
                back = Picture(fit: ImageFit.Cover).Fill(),
                subject = Picture(subjectId, ImageFit.Cover).Fill(),
                front = Picture(fit: ImageFit.Cover).Fill());

    /// <summary>
    /// All six panels are built up front, whatever the size of the party.
    /// </summary>
    private static ExpeditionWorkersPanel Members(ExpeditionBattleGroupPanel battle) =>
        Make<ExpeditionWorkersPanel>(members =>
            Column(members.workerPanels = [.. Enumerable.Range(0, MemberPlaces).Select(_ => Member(battle))])
                .Width(MembersWidth));

    // The handle lies over the icons, and takes the pointer from their tooltips only while a potion is aimed.
    private static ExpeditionWorkerPanel Member(ExpeditionBattleGroupPanel battle) =>
        Make<ExpeditionWorkerPanel>(member =>
        {
            member.battleGroup = battle;
            // An empty box stretched over the whole plate, so a press anywhere on the member
            // counts.
            member.inputListener = Pressable(member.OnPress, Box(0, 0)).Reporting().Fill();
            // The handle shows no button look and is no stop for the gamepad. The feedback comes
            // from the member's own over and selectable images.
            member.inputListener.buttonBack = null;
            member.inputListener.hasGamepadNavigation = false;
            // The handle comes last to lie on top, with the faint white overlay just beneath it.
            return Plate(
                Row(
                    member.portraitPanel = Explained(62),
                    Column(
                        Row(member.weaponPanel = Explained(34), member.armorPanel = Explained(34)).Gap(4),
                        Bar(out member.healthImage, Tone.Good)).Gap(6).Grow()).Gap(6),
                Shade(Color.White, 0.1f).Fill(4).Into(out member.overImage),
                member.inputListener).Selectable(out member.selectableImage);
        });

    /// <summary>
    /// The tooltip goes on the image itself, so portrait, weapon and armour each explain themselves
    /// separately.
    /// </summary>
    private static ExpeditionWorkerPanelIcon Explained(float size) =>
        Make<ExpeditionWorkerPanelIcon>(icon => icon.iconImage = Icon(size).Tooltip());
}
