/*
 * Keeps the selected item and redraws everything from it. Show picks the first button whose item
 * is in stock, SelectOption takes the pressed one, and both call UpdatePanel, which refreshes the
 * buttons, the icon and the description. The panel and its buttons share GetAvailableCount, so
 * they agree on what is owned.
 */
namespace Lanterndeep.Game.Level.UI.Inventory;

/// <summary>Lists the items that the colony owns, and describes the selected one.</summary>
public sealed class InventoryPanel : FullScreenPanel
{
    public List<InventoryButton> optionsButtons = [];
    public Label descriptionDetailText = null!;
    public UiImage detailIcon = null!;

    /// <summary>Stands in for the list while the colony owns nothing.</summary>
    public Node emptyNote = null!;
    public ItemSpec? selectedSpec;

    public static int GetAvailableCount(ItemSpec itemSpec) => ItemStock.CountWith(itemSpec, held: null);

    public void Show(bool show, bool immediate)
    {
        if (show)
        {
            InventoryButton? first = optionsButtons.Find(button => GetAvailableCount(button.itemSpec) > 0);
            emptyNote.SetActive(first == null);
            // With nothing in stock the earlier selection stays; if that is null, UpdatePanel
            // hides the icon.
            selectedSpec = first?.itemSpec ?? selectedSpec;
            UpdatePanel();
            // Focus comes after UpdatePanel, which has activated the button by then.
            first?.SetGamepadImmediate();
        }

        SetShown(show, immediate);
    }

    public void SelectOption(ItemSpec itemSpec)
    {
        selectedSpec = itemSpec;
        UpdatePanel();
    }

    private void UpdatePanel()
    {
        optionsButtons.ForEach(button => button.ShowSelected(selectedSpec));
        detailIcon.Node.SetActive(selectedSpec != null);
        detailIcon.Sprite = selectedSpec?.icon;
        descriptionDetailText.Text = TooltipText.Describe(selectedSpec);
    }
}
