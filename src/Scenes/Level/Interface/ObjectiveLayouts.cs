/*
 * Builds the objectives column for a region and the dialog for instruction pages. Objectives makes
 * a Line for each entry of the region's ObjectiveList, then links the lines to the panel and to
 * the lines they depend on. A Line wraps a Card with icon, text and go button, and adds a guide
 * step if its entry has a guide. Column, lines and cards all start hidden.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The column of a region's objectives, and the pages that some of them open.</summary>
public static class ObjectiveLayouts
{
    private const float ColumnWidth = 300;

    public static NotificationsPanel Objectives(RegionSpec region) => Make<NotificationsPanel>(panel =>
    {
        panel.alertPrefab = AlertLayouts.Medium;
        panel.ruinTran = Assets.Get<Translation>("objective_rebuildReactor");
        panel.ruinIcon = Assets.Get<Sprite>("objectives/reactor");
        panel.buttons = [.. Assets.Get<ObjectiveList>(region.id).entries.Select(Line)];
        // A second pass, because a line may require one that comes later in the list; all buttons
        // must exist before they are matched.
        foreach (NotificationButton button in panel.buttons)
        {
            button.notificationPanel = panel;
            // Only requirements that have a line in this region are found. An entry that requires
            // nothing gets an empty list.
            button.required = panel.buttons.FindAll(other => button.entry.required.Contains(other.notificationSpec));
        }

        return Column(panel.buttons).Gap(0).Width(ColumnWidth);
    }).Fading().Inactive();

    public static InstructionsPanel Instructions() => Dialog<InstructionsPanel>(panel => Column(
        Header(panel.instructionsTitle = Title()),
        panel.instructionsImage = Picture().Size(480, 300).AlignSelf(Align.Center),
        panel.instructionsDesctiption = Body().TextSize(18).Centered(),
        panel.continueButton = MainButton("instruction_continue", panel.PressNext)
            .MinWidth(180).AlignSelf(Align.Center).Preferred()).Gap(14).Width(580));

    private static NotificationButton Line(ObjectiveEntry entry) => Make<NotificationButton>(line =>
    {
        // Set before the card is built, since HelpIcon reads the line's notificationSpec while
        // building.
        line.entry = entry;

        // The gap is part of the card, so that a line which has not appeared yet takes no room.
        ColumnLayout card = Column(Card(line), Box(0, 0)).Gap(8).Fading(0.35f).Popping().Inactive();
        // The group is the inner card, so it can fade and pop without the stack that holds it.
        StackLayout top = Stack(card.Into(out line.group));
        if (entry.guide is { } guide)
        {
            // Each line gets its own step from the guide. The fields are filled before the step is
            // attached to the stack below; a line without a guide has none.
            GuideStep_Base step = line.guideStep = guide.CreateStep();
            step.objective = entry.objective;
            step.spec = guide;
            step.texts = Assets.Get<GuideTexts>();
            step.alertPrefab = AlertLayouts.Arrows;
            top.With(step);
        }

        return top;
    }).Named(entry.objective.id).Inactive();

    private static ColumnLayout Card(NotificationButton line) => Plate(Row(
        HelpIcon(line),
        line.desctiptionText = Body().TextSize(15).Grow(),
        line.goButton = MainButton("objective_go", line.PressGo).MinWidth(48))).Padded(9, 8);

    /// <summary>The objective's icon, which opens the help on its topic.</summary>
    private static ViewHelpButton HelpIcon(NotificationButton line) => Make<ViewHelpButton>(help =>
    {
        line.helpButton = help;
        help.helpSpec = line.notificationSpec.helpSpec;
        UiImage mark = Icon("ui/info", 17).Pin(Spot.BottomRight, -3, -3);
        // The icon of 40 sits in a pressable square of 44.
        return Pressable(help.Press, Stack(line.iconImage = Icon(40).Pin(Spot.Center), mark)).Size(44)
            .Tooltip("objective_help");
    });
}
