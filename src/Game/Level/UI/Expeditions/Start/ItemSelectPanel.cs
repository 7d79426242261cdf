/*
 * Offers a slot's possible items, lets the player highlight one, and swaps it with the equipped
 * one on confirming. Show stores the slot's callback, whose presence is what IsOpen means.
 * SelectOption moves the highlight or confirms, and both confirming and hiding end in Close, which
 * reports to the slot.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>
/// Lets the player swap a slot's item for one from the colony's stock. It is modal, and reports once for each opening.
/// </summary>
public sealed class ItemSelectPanel : Component
{
    /// <summary>Enough for the largest catalogue.</summary>
    public List<ItemSelectButton> optionsButtons = [];
    public Label descriptionDetailText = null!;
    public InputListener confirmListener = null!;

    private ItemSpec equipedSpec = null!;
    private ItemSpec selectedSpec = null!;
    private Action<ItemSpec?>? callback;

    public bool IsOpen => callback != null;

    /// <summary>The callback is given the item confirmed, or null on a cancel.</summary>
    public void Show(List<ItemSpec> items, ItemSpec equipped, Action<ItemSpec?> report)
    {
        // Set before the loop, because the counts depend on the equipped item. Callers check
        // IsOpen first, as a second Show would replace the earlier callback unreported.
        equipedSpec = equipped;
        callback = report;
        foreach ((int i, ItemSelectButton button) in optionsButtons.Index())
        {
            // Buttons past the end of the list get null and hide; items past the last button are
            // not offered.
            ItemSpec? item = items.ElementAtOrDefault(i);
            button.Init(item, item != null ? GetAvailableCount(item) : 0);
        }

        Highlight(equipped);
        Node.TransitionIn(false, true);
        optionsButtons.Find(button => button.itemSpec == equipped)?.inputListener.SetGamepadImmediate();
    }

    public void SelectOption(ItemSpec item, bool doubleClick)
    {
        // The first press on another item only highlights it. Pressing the highlighted item
        // confirms on a gamepad, while a mouse needs a double click.
        if (item != selectedSpec)
        {
            Highlight(item);
        }
        else if (doubleClick || GlobalHub.Instance.IsGamepad)
        {
            ConfirmOption();
        }
    }

    public void ConfirmOption()
    {
        if (IsOpen)
        {
            // The stock is settled before Close, so the slot's callback only has to record its new
            // item.
            ItemStock.Swap(equipedSpec, selectedSpec);
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.items_change);
            Close(selectedSpec);
        }
    }

    public void HidePanel() => Close(null);

    private int GetAvailableCount(ItemSpec item) => ItemStock.CountWith(item, equipedSpec);

    private void Highlight(ItemSpec item)
    {
        selectedSpec = item;
        descriptionDetailText.Text = TooltipText.Describe(item);
        optionsButtons.ForEach(button => button.selectedImage.SetActive(button.itemSpec == item));
    }

    private void Close(ItemSpec? confirmed)
    {
        Action<ItemSpec?>? report = callback;
        // Cleared before the report, so the slot sees the picker as closed and a repeated Close
        // reports nothing.
        callback = null;
        Node.TransitionOut(skipWait: true);
        report?.Invoke(confirmed);
    }
}
