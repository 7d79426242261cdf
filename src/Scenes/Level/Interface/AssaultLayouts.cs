/*
 * Builds the dialog in which an assault is planned, and the bar from which potions are used in the
 * fight. Panel makes the element and size buttons from the loaded specs, then the queue, which
 * reports its changes back to the panel. Potions makes the bar and the description that stands
 * above it. Both read the specs once, while they build, so those must be available by then and
 * later additions get no button.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The planning of an assault, and the bar of potions for the fight itself.</summary>
public static class AssaultLayouts
{
    private const float CardWidth = 118;
    /// <summary>
    /// Shared by the cards, the drop targets and the row of the queue, so an empty queue is as high
    /// as a filled one.
    /// </summary>
    private const float CardHeight = 176;

    /// <summary>The bar of potions and the words of an aimed one, with room to spare.</summary>
    private const float PotionsReach = 170;

    public static AssaultPanel Panel() => Dialog<AssaultPanel>(panel =>
    {
        UnitSpecs units = Assets.Get<UnitSpecs>();
        // The position in this array is passed on as the upgrade level, golem0 as 0 and golem4 as
        // 4, so the order must follow the levels of the golemSize upgrade.
        UnitSpec[] sizes = [units.golem0, units.golem1, units.golem2, units.golem3, units.golem4];
        panel.optionsButtons = [.. Assets.Get<AssaultSpecs>().GetList().Select(element => Element(panel, element))];
        panel.sizeButtons = [.. sizes.Select((golem, level) => GolemSize(panel, golem, level))];
        (panel.gamepadLeftButton, panel.gamepadRightButton) = (Glyph(Pad.button_LB).Node, Glyph(Pad.button_RB).Node);
        // The option buttons must have been made by now, since the spread copies them into the
        // row, between the two gamepad glyphs.
        RowLayout elements = Row([panel.gamepadLeftButton, .. panel.optionsButtons, panel.gamepadRightButton]);
        return Column(
            Header("assaultPanel_title", () => panel.Show(false, null)),
            Row(elements, panel.descriptionText = Body().Grow()).Gap(18),
            Row(panel.sizeButtons).Gap(10),
            Row(
                Heading("assaultPanel_queue"),
                panel.unitCountText = Figure(),
                Hints.WithoutPad(Caption("assaultPanel_hint").Aligned(Align.End)).Grow()),
            panel.queue = Queue(panel),
            panel.startButton = MainButton("assaultPanel_start", panel.StartAttack).MinWidth(240)
                .AlignSelf(Align.Center).Named("Confirm"))
            .Gap(12).Width(1090);
    });

    /// <summary>The bar of potions, so far above the bottom of the screen, or below its top while the lane is low.</summary>
    public static GolemPotionsPanel Potions(float bottom, float top) => Make<GolemPotionsPanel>(panel =>
    {
        (panel.bottomMargin, panel.topMargin, panel.reach) = (bottom, top, PotionsReach);
        // Potions without a resource are left out and get no button. The query is lazy and runs
        // once, when the buttons are gathered below.
        IEnumerable<PotionSpec> potions =
            Assets.Get<PotionSpecs>().GetList().Where(potion => potion.resourceSpec != null);
        panel.potionButtons = [.. potions.Select(potion => Potion(panel, potion))];
        panel.potionDescription = Make<PotionDescription>(description => Plate(Row(
            description.icon = Icon(44),
            Column(description.label = Body(), Caption("potionBar_hint")).Gap(2).MaxWidth(320),
            CloseButton(panel.CancelPotion)))).Fading().Inactive();
        // Only the plate with the buttons goes into potionsGroup. The description stays outside
        // it, so the two can be shown or hidden apart.
        return Column(panel.potionDescription, Plate(Row(panel.potionButtons)).Into(out panel.potionsGroup))
            .Aligned(Align.Center).Pin(Spot.Bottom, 0, bottom);
    });

    private static AssaultButton Element(AssaultPanel panel, AssaultSpec element) => Make<AssaultButton>(button =>
    {
        button.assaultSpec = element;
        // The press ignores the argument it is given and selects the element captured here, so
        // each button stays bound to its own spec.
        button.option = OptionLayouts.OptionSlot(element, 64, _ => panel.SelectOption(element), button.GetTooltip);
        return button.option.WithChildren(button.availableText = Count());
    }).Named(element.id);

    /// <summary>Each level of the size research adds one size, and each size is drawn a little larger.</summary>
    private static AssaultSizeButton GolemSize(AssaultPanel panel, UnitSpec golem, int level) =>
        Make<AssaultSizeButton>(button =>
        {
            // The button keeps both the unit that it selects and the upgrade with the level that
            // belongs to it. The icon grows by 6 a level: 52, 58, 64, 70 and 76.
            button.unitSpec = golem;
            (button.upgradeSpec, button.upgradeLevel) = (Assets.Get<UpgradeSpecs>().golemSize, level);
            return button.inputListener = Button(
                () => panel.SelectSize(golem),
                button.unitImage = Icon(52 + (6 * level)),
                button.textLabel = Body()).Width(210).MinHeight(92).Tooltip();
        }).Named(golem.id);

    /// <summary>
    /// Takes the panel only to hook up its refresh: the queue calls UpdatePanel through changed.
    /// The cards are not made here but from unitPrefab, and they line up at the end of the row,
    /// next to the reactor's icon.
    /// </summary>
    private static AssaultQueue Queue(AssaultPanel panel) => Make<AssaultQueue>(queue =>
    {
        queue.changed = panel.UpdatePanel;
        queue.unitPrefab = new Template<AssaultQueueUnit>(QueuedGolem);
        return Well(Row(
            Caption("assaultPanel_empty").Centered().Grow(100).Into(out queue.emptyHint),
            Row().Aligned(Align.End, Align.Stretch).Grow().Into(out queue.container),
            Icon("reactors/dark_healthy", 56)).MinHeight(CardHeight));
    });

    /// <summary>
    /// Makes a blank card that knows neither its golem nor its queue; pictures and texts must be
    /// filled in through the unit's fields. The drag handle is stored in the unit as it is
    /// attached, and the marker and both drop targets are kept as well, so that a drag can change
    /// them.
    /// </summary>
    private static AssaultQueueUnit QueuedGolem() => Make<AssaultQueueUnit>(unit => Card(
            unit.unitImage = Icon(72).AlignSelf(Align.Center),
            unit.nameText = Caption().Tinted(Tone.Cream).Centered(),
            unit.statsText = Body().TextSize(14).OneLine().Centered(),
            unit.costText = Figure().TextSize(15).Centered(),
            Shade(Tone.Ink, 0.6f).Into(out unit.dragMarker),
            DropTarget().Pin(Spot.Left, -7).Into(out unit.dragTargetLeft),
            DropTarget().Pin(Spot.Right, -7).Into(out unit.dragTargetRight),
            IconButton("ui/close", unit.PressRemove).Tooltip("assaultPanel_remove").Pin(Spot.TopRight, -2, -4)
                .Named("Remove"))
        .Gap(2).Padded(4, 10).Width(CardWidth).MinHeight(CardHeight).Blocking()
        .With(unit.dragHandle = new DragHandle()).InGroup(InputGroups.FullScreen));

    /// <summary>
    /// At 6 wide and pinned at -7, the strip lies just beyond the card's edge, where a dragged card
    /// would go in.
    /// </summary>
    private static UiRect DropTarget() => Box(6, CardHeight, Shade(Tone.Gold));

    /// <summary>
    /// A press goes to the button, which holds the bar in potionsPanel and its own spec. The
    /// potion's icon is set once and not kept, whereas the lock, cooldown, count and selection
    /// pictures are stored because they change with the state of the fight.
    /// </summary>
    private static GolemPotionsButton Potion(GolemPotionsPanel panel, PotionSpec potion) =>
        Make<GolemPotionsButton>(button =>
        {
            button.potionSpec = potion;
            button.potionsPanel = panel;
            return button.inputListener = Slot(
                button.Press,
                Icon(potion.icon, 42),
                Shade(Tone.Ink, 0.45f).Fill(3).Into(out button.lockImage),
                button.cooldownImage = Cooldown(),
                button.countLabel = Count()).Tooltip().Selectable(out button.selectedImage);
        }).Named(potion.id);
}
