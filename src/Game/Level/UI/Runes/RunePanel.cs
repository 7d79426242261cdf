/*
 * Lets the player pick a rune for the slot held by the base class. Opening selects the rune
 * already in the slot, SelectOption moves the selection, and ConfirmOption swaps the stock,
 * changes the structure's rune and closes. Both handlers first check Slot, which is null while the
 * panel is closed.
 */
namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>Chooses the rune of an open slot from the inventory. A structure holds each colour only once.</summary>
public sealed class RunePanel : RuneSubPanel
{
    public List<RuneButton> optionsButtons = [];
    public Label descriptionDetailText = null!;

    private RuneSpec? selectedSpec;

    public void SelectOption(RuneSpec rune, bool doubleClick)
    {
        if (Slot is not { } slot)
        {
            return;
        }

        // The first press only selects and describes a rune. Pressing the selected one again
        // confirms it, at once by gamepad but otherwise only as a double click.
        if (rune != selectedSpec)
        {
            Select(slot, rune);
        }
        else if (doubleClick || GlobalHub.Instance.IsGamepad)
        {
            ConfirmOption();
        }
    }

    public void ConfirmOption()
    {
        if (Slot is not { } slot || selectedSpec is not { } rune || GetAvailableCount(slot, rune) <= 0)
        {
            return;
        }

        // The swap comes first because slot.Rune is looked up in the structure's pack, where
        // ChangeRune replaces the old rune.
        ItemStock.Swap(slot.Rune, rune);
        slot.Structure.runePack.ChangeRune(slot.slotNumber, rune);
        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.runes_change);
        HidePanel();
        Hub.State.CompleteNotification(Hub.notificationSpecs.forest_runes);
        RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_equipRune);
    }

    protected override void OnShown(RuneSlotButton slot)
    {
        Select(slot, slot.Rune);
        optionsButtons.Find(button => button.runeSpec == slot.Rune)?.inputListener.SetGamepadImmediate();
    }

    private static bool IsOptionAvailable(RuneSlotButton slot, RuneSpec rune) =>
        slot.Structure.runePack.CanEquipOnSlot(slot.slotNumber, rune.type);

    /// <summary>How many of a rune could go into the slot, counting the one that is in it.</summary>
    private static int GetAvailableCount(RuneSlotButton slot, RuneSpec rune) =>
        IsOptionAvailable(slot, rune) ? ItemStock.CountWith(rune, slot.Rune) : 0;

    private void Select(RuneSlotButton slot, RuneSpec rune)
    {
        selectedSpec = rune;
        foreach (RuneButton button in optionsButtons)
        {
            // A rune that the slot cannot take counts as zero, which hides its button.
            button.Show(GetAvailableCount(slot, button.runeSpec), button.runeSpec == rune);
        }

        descriptionDetailText.Text = TooltipText.Titled(rune.GetLabel(), rune.GetDescription(slot.Structure));
    }
}
