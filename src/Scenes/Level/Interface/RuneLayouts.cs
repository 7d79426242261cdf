/*
 * Builds the rune controls around one RuneSlotPanel, which holds the slot buttons, the chooser and
 * the shop. Each slot knows that panel and its own number, so its Press can tell which slot is
 * meant. In the chooser, each rune button reports to the RunePanel, which keeps the choice until
 * it is confirmed or cancelled.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The rune slots of a structure's panel, and the two small panels that they open.</summary>
public static class RuneLayouts
{
    /// <summary>The row of slots. Its two panels are not below it: the caller lays them over its own.</summary>
    public static RuneSlotPanel Slots() => Make<RuneSlotPanel>(panel =>
    {
        panel.runePanel = Chooser();
        panel.runeUpgradePanel = Shop();
        // One slot for each possible level, numbered from zero: a MaxLevel of 3 would give slots
        // 0, 1 and 2.
        panel.runeSlotButtons = [.. Enumerable.Range(0, Structure.MaxLevel).Select(number => RuneSlot(panel, number))];
        return Row([Heading("structurePanel_runes").Grow(), .. panel.runeSlotButtons]).Padded(4, 0);
    });

    private static RuneSlotButton RuneSlot(RuneSlotPanel panel, int number) => Make<RuneSlotButton>(slot =>
    {
        slot.runeSlotPanel = panel;
        slot.slotNumber = number;
        // The rune, the plus and the lock share one slot, and all are handed to the button, since
        // nothing here picks the one to show.
        return slot.inputListener = Slot(
            slot.Press,
            slot.iconImage = Icon(34),
            Icon("ui/plus", 22).Tinted(Tone.Gold).Into(out slot.unlockImage),
            Icon("ui/lock", 20).Tinted(Tone.Muted).Into(out slot.lockImage)).Size(46).Tooltip();
    });

    private static RunePanel Chooser() => Make<RunePanel>(panel =>
    {
        // The buttons keep the order of the spec list and wrap after five, so twelve runes would
        // fill rows of 5, 5 and 2.
        panel.optionsButtons = [.. Assets.Get<RuneSpecs>().GetList().Select(rune => Rune(panel, rune))];
        return OptionLayouts.Overlay(
            Heading("structurePanel_chooseRune").Centered(),
            Grid(5, panel.optionsButtons).Aligned(Align.Start),
            panel.descriptionDetailText = Body().TextSize(15).MinHeight(56),
            Buttons(
                Button("ui_cancel", panel.HidePanel), MainButton("ui_accept", panel.ConfirmOption).Named("Confirm")));
    });

    private static RuneButton Rune(RunePanel panel, RuneSpec rune) => Make<RuneButton>(button =>
    {
        button.runeSpec = rune;
        button.inputListener =
            Slot(() => panel.SelectOption(rune, false), Icon(rune.icon, 38), button.availableCount = Count());
        // A double press passes true where a single press passes false. It can be set only now,
        // because Slot has just made the listener.
        button.inputListener.onDoublePress = () => panel.SelectOption(rune, true);
        return button.inputListener.Tooltip().Selectable(out button.selectedImage);
    }).Named(rune.id);

    private static RuneUpgradePanel Shop() => Make<RuneUpgradePanel>(panel => OptionLayouts.Overlay(
        panel.boardPanel = BoardLayouts.Named(),
        Buttons(
            Button("ui_cancel", panel.HidePanel),
            MainButton("structurePanel_buy", panel.PressConfirm).Preferred().Named("Confirm"))));
}
