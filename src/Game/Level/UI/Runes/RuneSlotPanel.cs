namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>
/// A structure's three rune slots. Those below its level are open, the next is for sale, the rest are locked.
/// </summary>
public sealed class RuneSlotPanel : Component
{
    public List<RuneSlotButton> runeSlotButtons = [];
    public RunePanel runePanel = null!;
    public RuneUpgradePanel runeUpgradePanel = null!;

    /// <summary>The structure that the owning panel was last opened on.</summary>
    public Structure Structure { get; private set; } = null!;

    public void InitPanel(Structure structure)
    {
        Structure = structure;
        runePanel.Node.SetActive(false);
        runeUpgradePanel.Node.SetActive(false);
    }

    public void UpdatePanel()
    {
        foreach (RuneSlotButton slot in runeSlotButtons)
        {
            slot.Show();
        }
    }

    public void SelectOption(RuneSlotButton slot)
    {
        HidePanels();
        if (slot.IsOpen)
        {
            runePanel.Show(slot);
        }
        else if (slot.IsForSale)
        {
            runeUpgradePanel.Show(slot);
        }
    }

    public bool HasOpenPanels() => runePanel.IsOpen || runeUpgradePanel.IsOpen;

    public void HidePanels()
    {
        runePanel.HidePanel();
        runeUpgradePanel.HidePanel();
    }
}
