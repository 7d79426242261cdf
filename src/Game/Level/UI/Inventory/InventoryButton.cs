/*
 * Draws one item's entry. InventoryPanel calls ShowSelected whenever it updates, and that counts
 * the stock anew, so number and visibility change only then. A press goes back to the panel
 * through SelectOption, which starts the next update.
 */
namespace Lanterndeep.Game.Level.UI.Inventory;

/// <summary>One item of the inventory, hidden while the colony has none.</summary>
public sealed class InventoryButton : Component, ITooltipFiller
{
    public ItemSpec itemSpec = null!;
    public InventoryPanel inventoryPanel = null!;
    public Node selectedImage = null!;
    public UiImage iconImage = null!;
    public Label availableCount = null!;
    public InputListener inputListener = null!;

    public void ShowSelected(ItemSpec? selectedSpec)
    {
        int count = InventoryPanel.GetAvailableCount(itemSpec);
        Node.SetActive(count > 0);
        iconImage.Sprite = itemSpec.icon;
        availableCount.Text = $"{count}";
        selectedImage.SetActive(itemSpec == selectedSpec);
    }

    public void Press() => inventoryPanel.SelectOption(itemSpec);

    /// <summary>
    /// Lets the panel put the gamepad's focus on this entry when it opens.
    /// </summary>
    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(itemSpec.GetLabel());
}
