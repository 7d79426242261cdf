namespace Lanterndeep.Game.Level.UI.Runes;

/// <summary>Buys a structure's next level, and with it the next rune slot.</summary>
public sealed class RuneUpgradePanel : RuneSubPanel
{
    public ResourceBoardPanel boardPanel = null!;

    public void PressConfirm()
    {
        if (Slot is not { } slot || slot.Structure.GetUpgradeCost() is not { } cost)
        {
            return;
        }

        if (!Hub.resourceLogic.SubstractCostResources(cost))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
            return;
        }

        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.runes_unlock);
        slot.Structure.Upgrade();

        // The slot is open now, so pressing it trades this panel for the chooser.
        slot.Press();
    }

    protected override void OnShown(RuneSlotButton slot) =>
        boardPanel.SetPrice(Hub.configText.structures_unlockRuneTran.GetText(), slot.Structure.GetUpgradeCost());

    protected override void OnFrame()
    {
        if (Slot != null)
        {
            OnShown(Slot);
        }
    }
}
