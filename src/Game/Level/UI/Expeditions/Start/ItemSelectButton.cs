/*
 * Shows one choice in the item picker and reports presses to it; the picker reuses the buttons by
 * calling Init at each opening.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>One item in the picker, with how many there are.</summary>
public sealed class ItemSelectButton : Component, ITooltipFiller
{
    public ItemSpec? itemSpec;
    public ItemSelectPanel itemSelectPanel = null!;
    public Node selectedImage = null!;
    public UiImage iconImage = null!;
    public Label availableCount = null!;
    public InputListener inputListener = null!;

    public void Init(ItemSpec? item, int count)
    {
        itemSpec = item;
        iconImage.Sprite = item?.icon;
        // The empty item has no resource behind it, so it shows no number.
        availableCount.Text = item?.resourceSpec != null ? $"{count}" : "";
        // A count of 0 hides the button, which also covers buttons given no item.
        Node.SetActive(count > 0);
    }

    public void Press(bool doubleClick) => itemSelectPanel.SelectOption(itemSpec!, doubleClick);

    public bool ShouldShowTooltip() => itemSpec != null;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(itemSpec?.GetLabel() ?? "");
}
